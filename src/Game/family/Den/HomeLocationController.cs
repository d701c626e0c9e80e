namespace Vantoro;

/// <summary>Adds what the player has made of the den to its bare scenery.</summary>
public sealed class HomeLocationController : Component
{
    private const string PlayerSettings = "PlayerSettings";

    protected override void OnStart() => Stage.Load(PlayerSettings, LoadMode.Additive);
}
