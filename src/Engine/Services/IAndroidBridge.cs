namespace Sarvoki.Engine;

/// <summary>The calls that the game makes to the Android system.</summary>
public interface IAndroidBridge
{
    /// <summary>The package names of the installed applications.</summary>
    IReadOnlyList<string> GetInstalledPackages();

    bool HasLaunchIntent(string package);

    /// <summary>A class on the Android side by its full name, or null.</summary>
    IAndroidClass? FindClass(string name);
}

public interface IAndroidClass
{
    object? CallStatic(string method, params object?[] arguments);
}
