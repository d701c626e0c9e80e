namespace GameNGUI.Scripts;

/// <summary>The older notice that a higher level is needed.</summary>
public sealed class LevelRequiredUIController : AbstractUIConroller
{
    public static LevelRequiredUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public override void Open() => SetInfoWindow(true);

    protected override void OnWake() => Instance = this;
}
