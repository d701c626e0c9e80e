namespace Assets.Scripts.Networking;

/// <summary>The two clans.</summary>
public static class PlayerUtils
{
    public const int NoClan = -1;
    public const int MoonPaw = 0;
    public const int SunClaw = 1;

    /// <summary>The name of the clan's emblem among the icons; empty for no clan.</summary>
    public static string GetClanImageById(int id) =>
        id switch
        {
            MoonPaw => "paw_clan",
            SunClaw => "claws_clan",
            _ => "",
        };
}
