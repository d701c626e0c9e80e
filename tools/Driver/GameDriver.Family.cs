namespace Sarvoki.Driver;

public sealed partial class GameDriver
{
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
}
