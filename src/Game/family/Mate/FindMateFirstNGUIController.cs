namespace GameNGUI.Scripts;

/// <summary>Tells the player that there are no cubs without a mate.</summary>
public sealed class FindMateFirstNGUIController : AbstractWindowNGUIController
{
    public static FindMateFirstNGUIController? I
    {
        get => field.OrNull();
        private set;
    }

    protected override void OnWake() => I = this.UnlessSilentCopyOf(I);
}
