namespace Vantoro;

/// <summary>A zone of the older way home.</summary>
public sealed class TeleportArea : PlayerZone
{
    protected override void OnPlayerEntered(RpgPlayerController player) => EngineLog.Info("Show go home button");
}

public sealed class TeleportWindowController : Component;

/// <summary>Actions for the bindings of the older zones.</summary>
public sealed class TriggerActionsList : Component
{
    [Authored]
    private SceneObject _actionButton = null!;

    public void ShowActionButton() => _actionButton.SetActive(true);

    public void HideActionButton() => _actionButton.SetActive(false);

    public void TeleportUser() => EngineLog.Info("Taking user to town....");

    public void FlowerCollected() => EngineLog.Info("===> Flower collected");
}
