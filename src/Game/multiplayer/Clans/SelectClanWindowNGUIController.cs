/*
 * Stores the clan the player picks, closes the window and goes on into the connection.
 * MultiplayerController.TryConnect opens it while the clan is NoClan, and SelectClan then calls
 * Connect directly, which does not check the clan again.
 */
namespace GameNGUI.Scripts;

/// <summary>Has the player pick a clan before the first online game.</summary>
public sealed class SelectClanWindowNGUIController : AbstractNGUIController
{
    public static SelectClanWindowNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void SelectClan(int clanId)
    {
        RpgData.ClanId = clanId;
        Close();
        AnalyticsController.ClanSelected(clanId == PlayerUtils.MoonPaw ? "MoonPaw" : "SunClaw");
        if (MultiplayerController.I is { } controller)
            controller.Connect();
        else
            Log.Err("No multiplayer controller found");
    }

    protected override void OnWake() => Instance = this.UnlessSilentCopyOf(Instance);
}
