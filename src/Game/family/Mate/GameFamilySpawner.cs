/*
 * Spawns the family at the scene's markers or at a given position. OnWake makes this the Instance
 * and finds the markers, OnStart spawns through InitFamilyState, and both respawn methods first
 * destroy what _createdObjects holds. These paths meet in CreateFamily, which decides who appears;
 * a null place means that the mate or the cubs are left out.
 */
namespace Vantoro;

/// <summary>Puts the mate and the cubs into a world scene.</summary>
public sealed class GameFamilySpawner : Component
{
    public const string CubPath = CubesCreator.CubPath;

    private const float FirstCubOffset = 0.5f;

    private static readonly ILog Log = LogManager.GetLogger(nameof(GameFamilySpawner));

    /// <summary>
    /// Holds the mate and the cubs spawned here. A member not added to it would be left standing by
    /// a respawn.
    /// </summary>
    private readonly List<SceneObject> _createdObjects = [];

    public event Action? OnMateCreated;

    public static GameFamilySpawner? Instance
    {
        get => field.OrNull();
        private set;
    }

    public static string MatePath => "Family/Mate" + (Utils.IsHomeScene ? "Home" : "Game");

    public SceneObject? mate { get; private set; }
    public SceneObject? SpawnCubsPoint { get; private set; }
    public SceneObject? SpawnMateFoundPoint { get; private set; }
    public SceneObject? SpawnMateNotFoundPoint { get; private set; }

    public void RespawnSarvokisInGame()
    {
        DestroyFamily();
        InitFamilyState();
    }

    public void RespawnSarvokisInGame(Vector3 pos)
    {
        DestroyFamily();
        CreateFamilyInPos(pos);
    }

    public void CreateMate(Vector3 pos)
    {
        // The marker is required even if pos comes from elsewhere, so a scene without it gets no
        // mate.
        if (SpawnMateFoundPoint is null)
            return;
        mate = AppModel.ResourceManager.Load<Template>(MatePath, cache: true)?.Spawn(pos, Quaternion.Identity);
        if (mate is null)
            return;
        _createdObjects.Add(mate);
        OnMateCreated?.Invoke();
    }

    public void CreateCubs(Vector3 pos)
    {
        // The cubs stand in a diagonal row: places 0, 1 and 2 lie 0.5, 1.5 and 2.5 from pos along
        // both X and Z.
        foreach ((int place, int id) in CubSystem.GetCubIds().Index())
        {
            CubData data = CubSystem.GetCubeById(id);
            Vector3 position = pos + new Vector3(1f, 0f, 1f) * (place + FirstCubOffset);
            SceneObject? cub = CubUtils.SpawnCub(
                data,
                position,
                Quaternion.Identity,
                copy => copy.Get<CubController>().nameLable.Get<Label>().Text = data.cubName
            );
            if (cub is not null)
                _createdObjects.Add(cub);
        }
    }

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Log.InfoF("[{0}] deleted the copy of instance", Owner.Name);
            Destroy();
            return;
        }
        Instance = this;
        SpawnCubsPoint = Utils.FindPositionMarker(FamilyMarkers.Cubs);
        SpawnMateFoundPoint = Utils.FindPositionMarker(FamilyMarkers.MateFound);
        SpawnMateNotFoundPoint = Utils.FindPositionMarker(FamilyMarkers.MateNotFound);
    }

    protected override void OnStart()
    {
        InitFamilyState();
        // The player starts in the same frame, and may have looked already.
        RpgPlayerController.Instance?.FindPets();
    }

    /// <summary>
    /// In the home scene the cubs' place is null, so only the mate is spawned there.
    /// </summary>
    private void InitFamilyState() =>
        CreateFamily(SpawnMateFoundPoint?.Position, Utils.IsHomeScene ? null : SpawnCubsPoint?.Position);

    private void CreateFamilyInPos(Vector3 pos) => CreateFamily(pos, pos);

    private void CreateFamily(Vector3? foundMateAt, Vector3? cubsAt)
    {
        if (LoadingSceneController.IsMultiplayerScene)
            return;
        // This keeps away the cubs and a mate already found. One still to be found has its own
        // marker and appears all the same.
        if (!RpgData.IsHuntingWithFamily)
            (foundMateAt, cubsAt) = (null, null);
        if ((RpgData.FindMate ? foundMateAt : SpawnMateNotFoundPoint?.Position) is { } matePlace)
            CreateMate(matePlace);
        if (cubsAt is { } cubsPlace)
            CreateCubs(cubsPlace);
    }

    private void DestroyFamily()
    {
        // A member may have been destroyed elsewhere in the meantime; OrNull skips it.
        _createdObjects.ForEach(member => member.OrNull()?.Destroy());
        _createdObjects.Clear();
        mate = null;
    }
}
