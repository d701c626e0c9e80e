namespace Sarvoki.Desktop;

/// <summary>Answers for an Android system on which no other application is installed.</summary>
internal sealed class AndroidStandIn : IAndroidBridge
{
    public IReadOnlyList<string> GetInstalledPackages() => [];

    public bool HasLaunchIntent(string package) => false;
}
