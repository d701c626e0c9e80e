namespace Vantoro;

/// <summary>The species of a location: their icons, and the models that the character window shows of them.</summary>
public sealed class AnimalDatabase : Component
{
    /// <summary>One model of each species, with its stats.</summary>
    public SceneObject[] AnimalPrefs = [];

    public Texture[] AnimalIcons = [];

    /// <summary>An icon for each stat name.</summary>
    [Authored]
    public SpriteAtlas AnimalsIconsAtlas = null!;

    [Authored]
    public SceneObject AnimalsContainer = null!;

    public static AnimalDatabase? I
    {
        get => field.OrNull();
        private set;
    }

    public void Init()
    {
        if (GeneralActions.Instance?.Camera2Animals is not { } camera)
            return;
        camera.OnCameraEnabled += EnableAnimals;
        camera.OnCameraDisabled += DisableAnimals;
    }

    public void EnableAnimals() => AnimalsContainer.OrNull()?.SetActive(true);

    public void DisableAnimals() => AnimalsContainer.OrNull()?.SetActive(false);

    protected override void OnWake() => I = this.UnlessSilentCopyOf(I);
}
