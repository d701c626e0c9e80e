namespace Assets.Scripts.Networking;

/// <summary>The picture bubble over a player's animal. The owner's copy tells the others, which show the same.</summary>
public sealed class PlayerEmotionsController : Component
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(PlayerEmotionsController));

    [Authored]
    public SceneObject EmotionRoot = null!;

    [Authored]
    public Sprite EmotionImage = null!;

    [Authored]
    public Animator EmotionAnimator = null!;

    public event Action<int>? OnEmotionChanged;

    public void ActivateEmotion(int id)
    {
        if (EmotionsConfig.GetDataById(id) is not { } emotion)
        {
            Log.WarnF("No emotion has the id {0}", id);
            return;
        }
        // Showing the bubble again starts its pop from the beginning.
        EmotionRoot.SetActive(false);
        EmotionRoot.SetActive(true);
        EmotionAnimator.Enabled = true;
        EmotionImage.Texture = emotion.Sprite;
        OnEmotionChanged?.Invoke(id);
    }

    public void SetEmotion(int id) => ActivateEmotion(id);

    public void SetEmotionCoroutine(int emotionId) => ActivateEmotion(emotionId);
}
