/*
 * Picks one of a cub's needs at random, or none, and shows it on the sign. Stat updates from
 * CubSystem drive CheckEmotion, which skips other cubs, hides the sign while the cub is grabbed or
 * being looked after, and otherwise lets TIME_TO_WAITE pass between two choices. UpdateEmotion
 * cuts that wait short.
 */
namespace Vantoro.Emotion;

/// <summary>Now and then shows one of the things that a cub lacks.</summary>
[Requires(typeof(CubController))]
public sealed class CubEmotionsController : AbstractEmotionsController
{
    public const float WARNING_THREASHOLD = 0.7f;
    public const float TIME_TO_WAITE = 35f;

    private readonly List<Emotions> _emotionCandidates = [];
    private CubController _cubController = null!;
    /// <summary>
    /// Grows only in updates for this cub, and stands still while the cub is grabbed or being
    /// looked after.
    /// </summary>
    private float _restoreTime;

    public Emotions CurrentEmotion { get; private set; }

    public void SetState(bool state) => EmotionsSignController.SetInfoWindow(state);

    public void UpdateEmotion(int id)
    {
        // Sets 36 against a limit of 35, so that the check below chooses at once instead of adding
        // to the wait.
        _restoreTime = TIME_TO_WAITE + 1f;
        CheckEmotion(CubSystem.GetCubeById(id), TimerType.TIMER_GENERAL);
    }

    public void CheckEmotion(CubData cubData, TimerType timerType)
    {
        if (cubData.id != _cubController.CubId)
            return;
        if (_cubController.IsCubGrabbed || _cubController.InteractWithCub)
            SetEmotion(Emotions.NONE);
        else if (_restoreTime < TIME_TO_WAITE)
            _restoreTime += Time.Delta;
        else
            Choose(cubData);
    }

    protected override void OnWake() => _cubController = Owner.Get<CubController>();

    protected override void OnStart()
    {
        CubSystem.OnCubStatUpdate += CheckEmotion;
        UpdateEmotion(_cubController.CubId);
    }

    protected override void OnDestroyed() => CubSystem.OnCubStatUpdate -= CheckEmotion;

    private void Choose(CubData cub)
    {
        _restoreTime = 0f;
        _emotionCandidates.Clear();
        if (cub.healthLevel < WARNING_THREASHOLD)
            _emotionCandidates.Add(Emotions.SICK);
        if (cub.hungerLevel < WARNING_THREASHOLD)
            _emotionCandidates.Add(Emotions.HUNGRY);
        if (cub.joyLevel < WARNING_THREASHOLD)
            _emotionCandidates.Add(Emotions.BORING);
        // Keeps the list from being empty and lets a cub in need go without a sign at times.
        // Health 0.9, hunger 0.5 and joy 0.7 leave HUNGRY and NONE, as 0.7 is not below the
        // threshold.
        _emotionCandidates.Add(Emotions.NONE);
        CurrentEmotion = Dice.Pick(_emotionCandidates);
        SetEmotion(CurrentEmotion);
    }
}
