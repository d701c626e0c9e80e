namespace Sarvoki.Driver;

public sealed partial class GameDriver
{
    private const float ApproachToDecor = 4f;

    /// <summary>Opens the family bar, unless it is open, and waits for it to slide out.</summary>
    public void OpenFamilyBar()
    {
        if (IsShowing("ShowFamily"))
            Click("ShowFamily");
        Wait(0.5f);
    }

    /// <summary>Opens the details of the only cub, or of the first.</summary>
    public void OpenCubDetails()
    {
        OpenFamilyBar();
        ClickAt(Ask(() => ShownWidgets.Named("Cubs/Card/Face")[0].PixelBox.Center));
        Wait(0.4f);
    }

    /// <summary>Comes from the clearing to the spot where a piece of the den's decor is bought, by the keys.</summary>
    public void WalkUpToDecor(string name)
    {
        (Vector3 spot, Vector3 element) = Ask(() =>
        {
            SceneObject found =
                Stage.FindByName("Decor")?.FindChild(name) ?? throw new DriverException($"The den has no decor {name}");
            return (found.FindChild("Offer")!.Position, found.Position);
        });
        Vector3 outwards = (spot - element).Flat().Unit();
        Vector3 start = spot + outwards * ApproachToDecor;
        Teleport(start.X, start.Z, heading: (-outwards).Yaw());
        SteerTo(spot.X, spot.Z, within: 1f);
        Wait(0.3f);
    }
}
