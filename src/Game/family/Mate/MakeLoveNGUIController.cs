namespace GameNGUI.Scripts;

/// <summary>The fade that leads into the love scene, and out of it again.</summary>
public sealed class MakeLoveNGUIController : AbstractWindowNGUIController
{
    public const float MakeLoveTime = 5f;

    public event Action? OnLoveEffectMiddle;
    public event Action? OnLoveEffectFinished;

    public static MakeLoveNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public override void Open()
    {
        base.Open();
        StartRoutine(Fade());
    }

    protected override void OnWake() => Instance = this;

    private IEnumerator Fade()
    {
        yield return Wait.Seconds(MakeLoveTime / 2f);
        OnLoveEffectMiddle?.Invoke();
        yield return Wait.Seconds(MakeLoveTime / 2f);
        // Closed and not merely hidden, or it would count as an open window for the rest of the scene; but silently,
        // since no button closed it.
        CloseUnheard();
        OnLoveEffectFinished?.Invoke();
    }
}
