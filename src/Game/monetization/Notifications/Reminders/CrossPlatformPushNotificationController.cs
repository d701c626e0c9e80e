namespace Vantoro.Notifications;

/// <summary>Starts the push service. A push that arrives is only logged.</summary>
public sealed class CrossPlatformPushNotificationController : Component
{
    public string IosApplicationId = "";
    public string AndroidProjectNumber = "";

    protected override void OnStart() =>
        App
            .Services.Get<IPushService>()
            .Start(IosApplicationId, AndroidProjectNumber, () => Log.Info("A push notification arrived"));
}
