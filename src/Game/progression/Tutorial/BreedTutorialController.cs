namespace Vantoro;

/// <summary>The window that explains how cubs are had. It is opened by the den's dialogs.</summary>
public sealed class BreedTutorialController : AbstractNGUIController
{
    public static BreedTutorialController? Instance
    {
        get => field.OrNull();
        private set;
    }

    protected override void OnWake() => Instance = this;
}
