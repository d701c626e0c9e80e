/*
 * Spawns cubs at the den's marker and keeps their scene objects by cub id, which is how
 * CubesManager finds the current one. OnStart adds the cubs that CubSystem already lists, while a
 * cub added later arrives through Welcome and gets a birth effect too. Releasing a cub informs
 * CubSystem and the quests, then sends its object to the way out.
 */
namespace Vantoro;

/// <summary>Puts every cub of the family into the den.</summary>
public sealed class CubesCreator : Component
{
    public const string CubPath = "Family/AnimalCub";

    public readonly Dictionary<int, SceneObject> cubes = [];

    /// <summary>Where a released cub runs off to.</summary>
    [Authored]
    private Destination _wayOut = null!;

    [Authored]
    private Template _birthEffect = null!;

    public static CubesCreator? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void AddCub(CubData data)
    {
        // Without a marker nothing is spawned or stored, and GetCub has no object for this id.
        if (Utils.FindPositionMarker(FamilyMarkers.Cubs) is not { } marker)
            return;
        if (CubUtils.SpawnCub(data, marker.Position, marker.Rotation, cub => ConfigCub(cub, data)) is { } created)
            cubes[data.id] = created;
    }

    public SceneObject? GetCub(int id) => cubes.GetValueOrDefault(id);

    public bool RealeaseCub(int id)
    {
        CubSystem.ReleaseCub(id);
        SimpleQuestSystem.Instance?.RegisterItem(SimpleQuestSystem.ReleaseCub);
        GetCub(id)?.Get<CubController>().Leave(_wayOut);
        return true;
    }

    public bool ReleaseCurrentCub() => RealeaseCub(CubSystem.CurrentCubId);

    protected override void OnWake() => Instance = this.UnlessCopyOf(Instance);

    protected override void OnEnabled() => CubSystem.OnCubAdded += Welcome;

    protected override void OnDisabled() => CubSystem.OnCubAdded -= Welcome;

    protected override void OnStart()
    {
        foreach (int id in CubSystem.GetCubIds())
            AddCub(CubSystem.GetCubeById(id));
    }

    private void Welcome(CubData newborn)
    {
        AddCub(newborn);
        // The effect needs the position of the spawned object, so a cub that could not be placed
        // gets none.
        if (GetCub(newborn.id) is { } cub)
            _birthEffect.Spawn(cub.Position, Quaternion.Identity);
    }

    private static void ConfigCub(SceneObject cub, CubData data)
    {
        cub.Get<Stats>().name = data.cubName;
        // CubEmotionsController compares this id with that of each stat update to pick out its own
        // cub.
        cub.Get<CubController>().CubId = data.id;
    }
}
