namespace Sarvoki.Desktop;

/// <summary>Answers for an Android system on which no other application is installed.</summary>
internal sealed class AndroidStandIn(NotificationCenter notifications) : IAndroidBridge
{
    public IReadOnlyList<string> GetInstalledPackages() => [];

    public bool HasLaunchIntent(string package) => false;

    public IAndroidClass? FindClass(string name) =>
        name == NotificationHandlerStandIn.ClassName ? new NotificationHandlerStandIn(notifications) : null;
}
