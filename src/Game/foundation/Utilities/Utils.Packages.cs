namespace Vantoro.Faunix;

// What else is installed on the device.
public static partial class Utils
{
    public static bool checkPackageAppIsPresent(string package) =>
        App.Services.Get<IAndroidBridge>().GetInstalledPackages().Contains(package);
}
