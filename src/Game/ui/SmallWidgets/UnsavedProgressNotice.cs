namespace GameNGUI.Scripts;

/// <summary>
/// Tells the player, on every screen, while the disk refuses the profile. Play goes on: nothing is lost while the game
/// runs, and the engine writes all of it as soon as the disk takes it again.
/// </summary>
public sealed class UnsavedProgressNotice : Component
{
    public const string TemplatePath = "Ui/UnsavedProgressNotice";

    private static readonly ILog Log = LogManager.GetLogger(nameof(UnsavedProgressNotice));

    [Authored]
    private SceneObject _root = null!;

    public static UnsavedProgressNotice? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Puts the notice on the screen for the rest of the run; it shows itself when it is needed.</summary>
    public static void Init()
    {
        if (Instance is not null)
            return;
        if (Resources.Load<Template>(TemplatePath) is { } template)
            template.Spawn().Name = nameof(UnsavedProgressNotice);
        else
            Log.ErrF("Template {0} not found", TemplatePath);
    }

    protected override void OnWake()
    {
        Instance = this;
        Owner.KeepAcrossScenes();
        _root.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (Preferences.IsRefused != _root.ActiveSelf)
            _root.SetActive(Preferences.IsRefused);
    }
}
