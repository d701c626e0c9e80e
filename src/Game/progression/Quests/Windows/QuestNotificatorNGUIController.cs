namespace GameNGUI.Scripts;

/// <summary>Draws the eye to the button of the folded quest tracker.</summary>
public sealed class QuestNotificatorNGUIController : Component
{
    [Authored]
    public Sprite OpenBtnImage = null!;

    [Authored]
    public Tween tween = null!;

    public static QuestNotificatorNGUIController? I
    {
        get => field.OrNull();
        private set;
    }

    public void HightLightDoneQuest(bool on) => tween.Enabled = on && OpenBtnImage.Owner.Parent is { ActiveSelf: true };

    protected override void OnWake() => I = this.UnlessCopyOf(I);
}
