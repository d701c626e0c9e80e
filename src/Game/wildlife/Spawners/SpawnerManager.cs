namespace Vantoro;

/// <summary>Holds the scene's spawners back until the player is there.</summary>
public sealed class SpawnerManager : Component
{
    public SceneObject[] Spawners = [];

    public void Activate() => Switch(on: true);

    public void Deactivate() => Switch(on: false);

    protected override void OnWake() => Deactivate();

    private void Switch(bool on)
    {
        foreach (SceneObject spawner in Spawners)
            spawner.OrNull()?.SetActive(on);
    }
}
