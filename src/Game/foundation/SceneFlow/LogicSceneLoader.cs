namespace Assets.Scripts;

/// <summary>Makes a scene playable: adds the shared logic scene, and then puts the player and the rest in place.</summary>
public sealed class LogicSceneLoader : LogicSceneListener
{
    private const string Portal = "Portal";

    private static string PlayerTemplatePath =>
        RpgData.IsPlayerBoy ? "Prefabs/AnimalPlayerMale" : "Prefabs/AnimalPlayerFemale";

    protected override void OnStart() => Stage.Load(CoreConfig.LogicScene, LoadMode.Additive);

    protected override void OnLogicSceneLoaded()
    {
        SpawnPlayer();
        Attempt(PlacePortal);
    }

    /// <summary>A step that the scene can do without.</summary>
    private static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Err(exception.Message);
        }
    }

    private static void SpawnPlayer() =>
        AppModel.ResourceManager.Load<Template>(PlayerTemplatePath, cache: false)?.Spawn();

    private static void PlacePortal()
    {
        if (Utils.FindPositionMarker(Portal) is not { } marker)
            return;
        AppModel
            .ResourceManager.LoadPrefab<Template>(Portal, cache: true)
            ?.Spawn(setUp: portal => Utils.AssignTransformNoScale(portal, marker));
    }
}
