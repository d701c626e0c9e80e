/*
 * Open and Close switch the whole window, while SetHome and SetWinter switch one way out each, so
 * a caller chooses what is offered apart from opening. Instance holds whichever panel woke last.
 */
namespace GameNGUI.Scripts;

/// <summary>The older panel of the ways out of the savannah.</summary>
public sealed class DesertActionButtonsUIController : AbstractUIConroller
{
    [Authored]
    public SceneObject Home = null!;

    [Authored]
    public SceneObject Winter = null!;

    public static DesertActionButtonsUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public override void Open() => SetInfoWindow(true);

    public override void Close() => SetInfoWindow(false);

    public void SetHome(bool state) => Home.SetActive(state);

    public void SetWinter(bool state) => Winter.SetActive(state);

    protected override void OnWake() => Instance = this;
}
