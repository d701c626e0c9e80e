namespace GameNGUI.Scripts;

/// <summary>In a room nothing brings a dead player back by itself, so this shows the way while the player lies dead.</summary>
public sealed class FallenNotice : Component
{
    [Authored]
    private SceneObject _root = null!;

    protected override void OnUpdate() => _root.SetActive(RpgPlayerController.Instance?.LS.isDead() == true);
}
