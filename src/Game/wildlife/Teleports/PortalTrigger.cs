namespace Vantoro;

/// <summary>The portal to the other places: walking into it opens the scene list.</summary>
public sealed class PortalTrigger : PlayerZone
{
    protected override void OnPlayerEntered(RpgPlayerController player) =>
        BundleListViewNGUIController.I?.ShowSceneList();
}
