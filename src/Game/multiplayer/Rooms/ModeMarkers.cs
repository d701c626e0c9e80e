namespace Assets.Scripts.Networking;

/// <summary>Keeps its object in one mode only, and is itself gone once it has woken.</summary>
public abstract class ModeMarker(bool staysOnline) : Component
{
    protected override void OnWake()
    {
        if (MultiplayerUtils.IsMultiplayer() == staysOnline)
            Destroy();
        else
            Owner.Destroy();
    }
}

public sealed class DestroyIfMultiplayer() : ModeMarker(staysOnline: false);

public sealed class DestroyIfNotMultiplayer() : ModeMarker(staysOnline: true);
