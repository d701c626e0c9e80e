namespace Sarvoki.Engine;

/// <summary>The calls that the game makes to the Android system.</summary>
public interface IAndroidBridge
{
    /// <summary>The package names of the installed applications.</summary>
    IReadOnlyList<string> GetInstalledPackages();

    bool HasLaunchIntent(string package);
}
