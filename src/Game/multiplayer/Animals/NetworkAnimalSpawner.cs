namespace Assets.Scripts.Networking;

/// <summary>Keeps a number of shared animals of one kind in the room, and puts new ones into its rectangle.</summary>
public sealed class NetworkAnimalSpawner : NetworkSpawner
{
    /// <summary>The name of the template, and of its stats.</summary>
    [Authored]
    private string _mobName = null!;

    [Authored]
    private float _checkDelay = 3f;

    [Authored]
    private float _width = 20f;

    [Authored]
    private float _height = 20f;

    private float _timePassed;

    public void PerformCheck()
    {
        for (int missing = CountMissing(); missing > 0; missing--)
            SpawnMob();
    }

    public void SpawnMob()
    {
        if (Utils.GetTerrainPoint(SpawnArea.PointAbove(Owner.Position, _width, _height), out Vector3 ground))
            Rooms.CreateForRoom(_mobName, ground, Quaternion.Identity);
    }

    protected override bool Counts(MobAi animal) => animal.Stats.name == _mobName;

    protected override void OnStart()
    {
        FindAnimalGroup();
        if (IsControlling)
            PerformCheck();
    }

    protected override void OnUpdate()
    {
        if (!IsControlling || (_timePassed += Time.Delta) <= _checkDelay)
            return;
        _timePassed = 0f;
        PerformCheck();
    }
}
