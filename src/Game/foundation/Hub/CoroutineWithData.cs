namespace Assets.Scripts;

/// <summary>Runs a routine and keeps the last value it yielded. Yield it, then read <see cref="result"/>.</summary>
public sealed class CoroutineWithData : IWaitable
{
    private readonly IEnumerator target;

    public CoroutineWithData(Component owner, IEnumerator target)
    {
        this.target = target;
        Handle = owner.StartRoutine(Run());
    }

    public Routine Handle { get; }
    public object? result { get; private set; }
    public bool IsDone => Handle.IsDone;

    private IEnumerator Run()
    {
        while (target.MoveNext())
            yield return result = target.Current;
    }
}
