namespace GameNGUI.Scripts;

/// <summary>Other screens open it when the player is short of coins.</summary>
public sealed class OutOfMoneyNGUIController : AbstractWindowNGUIController
{
    public static OutOfMoneyNGUIController? I
    {
        get => field.OrNull();
        private set;
    }

    protected override void OnWake() => I = this.UnlessCopyObjectOf(I);
}
