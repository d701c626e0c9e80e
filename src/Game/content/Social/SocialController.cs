namespace Vantoro;

/// <summary>Opens the maker's pages: in the network's own app where that is installed, else in the browser.</summary>
public sealed class SocialController : Component
{
    public void openFbBtn() => StartRoutine(Utils.OpenFacebookPage());

    public void openTwBtn() => StartRoutine(Utils.OpenTwitterPage());

    public void openVkBtn() => StartRoutine(Utils.OpenVkPage());

    public bool checkPackageAppIsPresent(string package) => Utils.checkPackageAppIsPresent(package);
}
