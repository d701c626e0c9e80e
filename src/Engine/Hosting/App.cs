namespace Sarvoki.Engine;

/// <summary>The application as game code sees it.</summary>
public static class App
{
    public static string DataFolder => Runtime.Current.Host.DataFolder;

    public static ServiceSet Services => Runtime.Current.Host.Services;

    public static Device Device => Services.Get<Device>();

    public static Addresses Addresses => Services.Get<Addresses>();

    /// <summary>The host draws no more frames a second than this; 0 leaves it to the display.</summary>
    public static int TargetFrameRate
    {
        get => Runtime.Current.TargetFrameRate;
        set => Runtime.Current.TargetFrameRate = value;
    }

    /// <summary>0 is low, 1 medium and 2 high.</summary>
    public static int QualityLevel
    {
        get => Runtime.Current.QualityLevel;
        set => Runtime.Current.QualityLevel = value;
    }

    public static bool KeepsScreenAwake
    {
        get => Runtime.Current.KeepsScreenAwake;
        set => Runtime.Current.KeepsScreenAwake = value;
    }

    /// <summary>An advert or another <see cref="Interruption"/> keeps the player from the game.</summary>
    public static bool IsInterrupted => Runtime.Current.Interruptions > 0;

    public static void OpenAddress(string address) => Services.Get<IAddressOpener>().Open(address);

    /// <summary>Does slow work on another thread. A routine yields the task; a quitting game waits for it.</summary>
    public static Task RunInBackground(Action work) => Runtime.Current.Background.Track(Task.Run(work));

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => Runtime.Current.RequestQuit();
}
