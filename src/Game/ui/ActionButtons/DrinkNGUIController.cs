/*
 * Shows and hides its window with no check of scene or player, and attaches no handler to
 * DrinkButton, so the code that rewards a drink must attach its own.
 */
namespace GameNGUI.Scripts;

/// <summary>Offers the drink button at the water.</summary>
public sealed class DrinkNGUIController : AbstractNGUIController
{
    [Authored]
    public EatButtonNGUIController DrinkButton = null!;

    public static DrinkNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public override void Open() => SetInfoWindow(true);

    public override void Close() => SetInfoWindow(false);

    protected override void OnWake() => Instance = this.UnlessCopyOf(Instance);
}
