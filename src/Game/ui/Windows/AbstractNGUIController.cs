namespace GameNGUI.Scripts;

/// <summary>The base of every window and HUD panel.</summary>
public abstract class AbstractNGUIController : Component
{
    private static readonly List<SceneObject> FullWindowRoots = [];
    private static int _openedUIWIndows;

    [Authored]
    public SceneObject Root = null!;

    /// <summary>
    /// Goes by what is really on the screen. The count of open windows cannot tell, because some windows are counted on
    /// opening and then only hidden, and others the reverse.
    /// </summary>
    public static bool IsFullWindowShowing => Ui.IsModalShowing || FullWindowRoots.Exists(static root => root.IsActive);

    public static bool NotActiveWIndows() => _openedUIWIndows == 0;

    public virtual void Open()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        ShowRoot(true);
        OnOpened();
        _openedUIWIndows++;
    }

    public virtual void Close()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        CloseUnheard();
    }

    /// <summary>Closes and uncounts the window without the click, for one that closes itself when its time is up.</summary>
    protected void CloseUnheard()
    {
        SetInfoWindow(false);
        _openedUIWIndows--;
    }

    /// <summary>Shows or hides the window with no sound, and without counting it.</summary>
    public virtual void SetInfoWindow(bool state) => ShowRoot(state);

    public virtual void OnOpened() { }

    protected override void OnStart()
    {
        Stage.ActiveSceneChanged -= ForgetWindows;
        Stage.ActiveSceneChanged += ForgetWindows;
    }

    private static void ForgetWindows()
    {
        _openedUIWIndows = 0;
        FullWindowRoots.RemoveAll(static root => root.IsDestroyed);
    }

    private void ShowRoot(bool state)
    {
        if (this is AbstractWindowNGUIController && !FullWindowRoots.Contains(Root))
            FullWindowRoots.Add(Root);
        Root.SetActive(state);
    }
}
