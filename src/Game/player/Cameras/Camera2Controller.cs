namespace Vantoro;

/// <summary>The camera of the character window, which shows one of its models at a time.</summary>
public sealed class Camera2Controller : Component
{
    /// <summary>The first is the player's animal.</summary>
    public SceneObject?[] AnimalModels = [];

    [Authored]
    public SceneObject MenuModelsTransform = null!;

    public event Action? OnCameraEnabled;
    public event Action? OnCameraDisabled;

    public SceneObject? CurrentAnimalModel { get; private set; }

    /// <summary>What it sees, for a sprite to show.</summary>
    public Texture? Picture => Owner.Get<Camera>().Target;

    public void SetCurrentAnimalModel(int index)
    {
        for (int i = 0; i < AnimalModels.Length; i++)
            AnimalModels[i].OrNull()?.SetActive(i == index);
        CurrentAnimalModel = AnimalModels.ElementAtOrDefault(index);
    }

    public void SetPlayerAnimalModel() => SetCurrentAnimalModel(0);

    /// <summary>Makes a model where this camera looks. It hangs below that place, so that it spins upright.</summary>
    public SceneObject? SpawnModel(string path) =>
        AppModel.ResourceManager.Load<Template>(path, cache: false)?.Spawn(MenuModelsTransform);

    protected override void OnEnabled() => OnCameraEnabled?.Invoke();

    protected override void OnDisabled() => OnCameraDisabled?.Invoke();
}
