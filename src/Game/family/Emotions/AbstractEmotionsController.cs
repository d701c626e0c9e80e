/*
 * Puts the picture of an emotion on the sign over an animal, or closes the sign for NONE.
 * Subclasses decide when to call SetEmotion and with what.
 */
namespace Vantoro.Emotion;

public enum Emotions
{
    NONE = 0,
    HUNGRY = 1,
    BORING = 2,
    SICK = 3,
    LOVE = 4,
}

public sealed class EmotionWrapper
{
    public Emotions Emotion;

    [Authored]
    public Texture Sprite = null!;
}

/// <summary>Chooses the sign over an animal's head.</summary>
public abstract class AbstractEmotionsController : Component
{
    [Authored]
    public EmotionsSignController EmotionsSignController = null!;

    public List<EmotionWrapper> EmotionsList = [];

    public void SetEmotion(Emotions emotion)
    {
        if (emotion == Emotions.NONE)
        {
            EmotionsSignController.Close();
            return;
        }
        EmotionsSignController.Open();
        // The first entry for the emotion counts; without one the sign keeps the picture it had.
        if (EmotionsList.Find(entry => entry.Emotion == emotion) is { } sign)
            EmotionsSignController.SetSprite(sign.Sprite);
    }
}
