/*
 * Decides once, at start, whether the mate shows LOVE; a cub added later clears the sign.
 */
namespace Vantoro.Emotion;

/// <summary>Shows that the mate would like a cub, until one is born.</summary>
public sealed class MateEmotionsController : AbstractEmotionsController
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(MateEmotionsController));

    public float ChanceToWantChild;

    public void OnCubAdded(CubData cubData) => SetEmotion(Emotions.NONE);

    protected override void OnStart()
    {
        CubSystem.OnCubAdded += OnCubAdded;
        // A chance of 0.3 lets a roll of 0.2 through but not one of 0.3, and a chance of 0 shows
        // nothing.
        if (Dice.Value >= ChanceToWantChild)
            return;
        Log.Info("Make Love");
        SetEmotion(Emotions.LOVE);
    }

    protected override void OnDestroyed() => CubSystem.OnCubAdded -= OnCubAdded;
}
