namespace Assets.Scripts.Networking;

/// <summary>What the spawners of a room share: only the master's acts, and it counts the animals in one group.</summary>
public abstract class NetworkSpawner : NetworkComponent
{
    [Authored]
    protected int _count = 1;

    private SceneObject? _animalGroup;

    protected NetworkSpawner()
    {
        Log = LogManager.GetLogger(GetType().Name);
        Log.Color = Color.Green;
    }

    public SceneObject? AnimalGroup => _animalGroup;
    public bool IsControlling => MultiplayerUtils.IsMultiplayerMaster() && IsMine;

    protected ILog Log { get; }

    public void FindAnimalGroup()
    {
        _animalGroup = Stage.FindByTag(MobAi.GroupTag);
        if (_animalGroup is null)
            Log.Err("Group object not found");
    }

    /// <summary>How many more animals of this spawner's there should be; none without a group.</summary>
    protected int CountMissing()
    {
        if (_animalGroup is null)
            return 0;
        int missing = _count;
        for (int i = 0; i < _animalGroup.Children.Count; i++)
        {
            if (_animalGroup.Children[i].Find<MobAi>() is { } animal && Counts(animal))
                missing--;
        }
        return missing;
    }

    protected abstract bool Counts(MobAi animal);
}
