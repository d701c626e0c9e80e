namespace GameNGUI.Scripts;

/// <summary>The catalogue: a button for each species of the location.</summary>
public sealed class InfoWindowTabNGUIController : Component
{
    [Authored]
    public Template BtnPrefab = null!;

    [Authored]
    public SceneObject Grid = null!;

    public void Init()
    {
        if (AnimalDatabase.I is not { } database || MenuCamera.Current is not { } camera)
        {
            EngineLog.Info("No AnimalDatabase found");
            return;
        }
        // The camera's own models come before those of the species.
        int offset = camera.AnimalModels.Length - database.AnimalPrefs.Length;
        foreach ((int index, SceneObject animal) in database.AnimalPrefs.Index())
        {
            string species = animal.Get<Stats>().name;
            SceneObject button = BtnPrefab.Spawn(Grid);
            button.Name = species;
            button.Get<AcademyIconBtnController>().SetUp(offset + index, species, database.AnimalsIconsAtlas);
        }
    }

    protected override void OnStart() => Init();
}
