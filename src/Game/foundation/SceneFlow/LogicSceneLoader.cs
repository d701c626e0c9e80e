/*
 * Loads the logic scene on top of the current one and waits, through the base class, for the event
 * that it has arrived. Only then are the player, the portal, the menu models, the animals and the
 * spawners set up, in that order. Spawning the player is the one step that must succeed, while the
 * later ones run through a wrapper that logs an exception and goes on.
 */
namespace Assets.Scripts;

/// <summary>Makes a scene playable: adds the shared logic scene, and then puts the player and the rest in place.</summary>
public sealed class LogicSceneLoader : LogicSceneListener
{
    public const string AvatarName = "MyPlayer";

    private const string Portal = "Portal";

    public static string PlayerPath => RpgData.IsPlayerBoy ? "Prefabs/AnimalPlayerMale" : "Prefabs/AnimalPlayerFemale";

    /// <summary>
    /// Additive, because a plain load would replace the scene that this component belongs to.
    /// </summary>
    protected override void OnStart() => Stage.Load(CoreConfig.LogicScene, LoadMode.Additive);

    protected override void OnLogicSceneLoaded()
    {
        // Not wrapped in Attempt: an exception here ends the whole set-up, so nothing after it
        // runs.
        SpawnPlayer();
        RootController.Instance?.UILinkSaver.KeepElementsOf(Utils.IsHomeScene);
        Attempt(PlacePortal);
        Attempt(() => GeneralActions.Instance?.CreateMenuModels());
        Attempt(LoadAnimals);
        Attempt(ActivateSpawners);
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

    private static void SpawnPlayer()
    {
        if (MultiplayerUtils.IsMultiplayer())
            SpawnAvatar();
        else
            AppModel.ResourceManager.Load<Template>(PlayerPath, cache: false)?.Spawn();
    }

    private static void SpawnAvatar()
    {
        Rooms.TemplateLookup = SceneObjectLoader.Find;
        Rooms.CallRates = CallRates.All;
        Rooms
            .Create(
                PlayerPath,
                Vector3.Zero,
                Quaternion.Identity,
                RpgData.PlayerRawName,
                RpgPlayerController.GetPlayerSkinUgly(),
                RpgPlayerController.GetPlayerLevel(),
                RpgData.ClanId,
                ChatIconUIController.CurrentIconId
            )
            ?.Name = AvatarName;
        // The request for the online scene paused the room before the load. It resumes only now,
        // when this scene is in place and the own avatar has been asked for.
        Rooms.IsPaused = false;
    }

    private static void LoadAnimals()
    {
        if (AnimalDatabase.I is not { } database)
        {
            Log.Err("Animal database not found");
            return;
        }
        // Adds to the models that the camera already has, so a second run would list the animals
        // twice. Without a camera the database is still prepared below.
        if (GeneralActions.Instance?.Camera2Animals is { } camera)
            camera.AnimalModels = [.. camera.AnimalModels, .. database.AnimalPrefs];
        database.Init();
        database.DisableAnimals();
    }

    private static void ActivateSpawners()
    {
        if (Stage.Find<SpawnerManager>() is { } spawners)
            spawners.Activate();
        else
            Log.Err("SpawnerManager not found");
    }

    private static void PlacePortal()
    {
        if (Utils.FindPositionMarker(Portal) is not { } marker)
            return;
        // The marker gives the portal its place but not its scale.
        AppModel
            .ResourceManager.LoadPrefab<Template>(Portal, cache: true)
            ?.Spawn(setUp: portal => Utils.AssignTransformNoScale(portal, marker));
    }
}
