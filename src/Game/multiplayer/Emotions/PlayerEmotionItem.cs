/*
 * Shows the button's emotion over the player's animal, then closes the picker through HideList, so
 * that the click sounds only once.
 */
namespace Assets.Scripts.Networking;

/// <summary>One button of the emotion picker.</summary>
public sealed class PlayerEmotionItem : Component
{
    [Authored]
    public int EmotionId;

    private PlayerEmotionsController? _emotionsController;

    public void OnClickEmotion()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        _emotionsController?.ActivateEmotion(EmotionId);
        PlayerEmotionsUIController.I?.HideList();
    }

    /// <summary>
    /// Looked up only here: if no player exists by now, a click merely closes the picker.
    /// </summary>
    protected override void OnStart() =>
        _emotionsController = RpgPlayerController.Instance?.Owner.FindInChildren<PlayerEmotionsController>();
}
