namespace Assets.Scripts.Networking;

/// <summary>Strips the networking parts from an online animal's template that is used in a game alone.</summary>
public sealed class NetworkAnimalConfigurator : Component
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(NetworkAnimalConfigurator));

    protected override void OnStart()
    {
        if (!MultiplayerUtils.IsMultiplayer())
        {
            Owner.Strip<AnimatorSync>(Log);
            Owner.Strip<PoseSync>(Log);
            Owner.Strip<NetworkView>(Log);
            // It has usually removed itself by now, which is no fault.
            Owner.Find<StatUpdater>()?.Destroy();
        }
        Destroy();
    }
}
