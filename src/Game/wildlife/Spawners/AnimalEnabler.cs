namespace Vantoro;

/// <summary>Switches off the animals that are far from the player, so that they cost nothing.</summary>
public sealed class AnimalEnabler : Component
{
    public const float DisableDistance = 55f;
    public const float EnableDistance = 40f;

    private const float Interval = 0.5f;

    private static readonly ILog Log = LogManager.GetLogger(nameof(AnimalEnabler));
    private static AnimalEnabler? _instance;

    private readonly List<SceneObject> _trackedAnimals = [];
    private float _untilCheck;

    public static AnimalEnabler I =>
        _instance =
            _instance.OrNull()
            ?? Stage.Find<AnimalEnabler>()
            ?? new SceneObject(nameof(AnimalEnabler)).Add<AnimalEnabler>();

    public IReadOnlyList<SceneObject> TrackedAnimals => _trackedAnimals;

    public void StartTracking(SceneObject animal) => _trackedAnimals.Add(animal);

    public void StopTracking(SceneObject animal) => _trackedAnimals.Remove(animal);

    protected override void OnWake()
    {
        if (!_instance.Exists() || _instance == this)
        {
            _instance = this;
            return;
        }
        Log.ErrF("Copy destroyed, object {0}", Owner.Name);
        Destroy();
    }

    protected override void OnUpdate()
    {
        _untilCheck -= Time.Delta;
        // The timer keeps sinking while there is no player, so the first check comes in the first
        // frame that has one.
        if (_untilCheck > 0f || RpgPlayerController.Instance is null)
            return;
        _untilCheck = Interval;
        _trackedAnimals.RemoveAll(static animal => animal.IsDestroyed);
        foreach (SceneObject animal in _trackedAnimals)
        {
            float distance = RpgUtils.DistanceToPlayer(animal);
            // Between 40 and 55 nothing changes, which keeps an animal at the border from
            // flickering. At 50 an active one stays on and an inactive one stays off.
            if (animal.ActiveSelf ? distance > DisableDistance : distance < EnableDistance)
                animal.SetActive(!animal.ActiveSelf);
        }
    }
}
