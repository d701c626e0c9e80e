/*
 * Closes the pet window for a hatching and opens it again when the player presses OK. ShowHatching
 * sets the stage and starts Hatch, which shakes the egg and then opens it, while a separate timer
 * brings the button.
 */
namespace GameNGUI.Scripts;

/// <summary>The pet window, and the hatching that follows a purchase.</summary>
public sealed class PetUIController : AbstractWindowNGUIController
{
    private const int Shakes = 2;
    private const float OkDelay = 6f;

    [Authored]
    private SceneObject _okBtn = null!;

    [Authored]
    private SceneObject _hatchWindow = null!;

    [Authored]
    private float _shakePause = 1.5f;

    public static PetUIController? I
    {
        get => field.OrNull();
        private set;
    }

    public void ShowHatching(int id)
    {
        Close();
        // Stops a Hatch left from an earlier call, which would go on shaking the new egg.
        StopAllRoutines();
        _okBtn.SetActive(false);
        _hatchWindow.SetActive(true);
        if (HatchingController.I is { } hatching)
        {
            hatching.EnableView();
            hatching.ResetHatchingWithSkin(id);
            StartRoutine(Hatch(hatching));
        }
        // With the default pause the shakes come at 0 and 1.5 seconds and the egg opens at 3, so
        // the button follows 3 seconds later. It comes without a hatching too, or the window could
        // not be left.
        After(OkDelay, () => _okBtn.SetActive(true));
    }

    public void OkBtn()
    {
        HatchingController.I?.DisableView();
        _hatchWindow.SetActive(false);
        Open();
    }

    public void ShowNoCoinsWindow() => OutOfMoneyNGUIController.I?.Open();

    protected override void OnWake() => I = this;

    private IEnumerator Hatch(HatchingController hatching)
    {
        for (int shake = 0; shake < Shakes; shake++)
        {
            hatching.Shake();
            yield return Wait.Seconds(_shakePause);
        }
        hatching.StartHatching();
    }
}
