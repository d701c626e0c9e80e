namespace Assets.Scripts;

public interface IMonoInitable
{
    void Init();
}

/// <summary>Initialises what was queued, in the next frame.</summary>
public sealed class InitController : MonoSingleton<InitController>
{
    private readonly List<IMonoInitable> _queue = [];

    public static void Add(IMonoInitable item) => I._queue.Add(item);

    protected override void OnUpdate()
    {
        // Each leaves the queue first: one that fails must not have the others initialised again every frame.
        while (_queue is [var item, ..])
        {
            _queue.RemoveAt(0);
            item.Init();
        }
    }
}
