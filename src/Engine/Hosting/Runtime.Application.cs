namespace Sarvoki.Engine;

public sealed partial class Runtime
{
    public Vector2 ScreenSize { get; set; } = new(Screen.DefaultWidth, Screen.DefaultHeight);
    public float DotsPerInch { get; set; } = Screen.DefaultDotsPerInch;
    public int TargetFrameRate { get; set; }
    public int QualityLevel { get; set; }
    public bool KeepsScreenAwake { get; set; }
    public bool IsPaused { get; private set; }
    public bool IsQuitRequested { get; private set; }

    internal int Interruptions { get; set; }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Tells the game that it went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Scenes.Tell(component => component.OnAppPause(paused));
        PreferenceStore.Save();
    }

    public void SetFocused(bool focused)
    {
        if (!focused)
            Input.Post(InputEvent.ReleaseAll);
        Scenes.Tell(component => component.OnAppFocus(focused));
    }

    /// <summary>Tells the game that it ends. The host disposes the runtime afterwards.</summary>
    public void Quit()
    {
        Scenes.Tell(component => component.OnAppQuit());
        PreferenceStore.Save();
    }

    /// <summary>Stops as a crash would, for tests: the game is not told, and only its finished frames are saved.</summary>
    public void Abandon() => PreferenceStore.Close();
}
