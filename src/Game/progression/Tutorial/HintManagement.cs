namespace Vantoro;

/// <summary>A zone that shows its hint in the box above it the first time the player comes in, and goes when it leaves.</summary>
public sealed class HintManagement : Component, ITriggerEnter, ITriggerExit
{
    public const string PlayerTag = "Player";

    [Term]
    public string message = "";

    private SceneObject? player;
    private bool used;
    private ControlsTutorial? manager;

    public void OnEntered(Collider other)
    {
        if (used || other.Owner != player || manager is null)
            return;
        used = true;
        manager.setMessage(Localisation.Get(message));
        manager.setShowMsg(true);
    }

    public void OnLeft(Collider other)
    {
        if (other.Owner != player)
            return;
        manager?.setShowMsg(false);
        Owner.Destroy();
    }

    protected override void OnWake()
    {
        player = Stage.FindByTag(PlayerTag);
        manager = Owner.Parent?.Get<ControlsTutorial>();
    }
}
