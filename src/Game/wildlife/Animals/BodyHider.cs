namespace Vantoro;

/// <summary>Lets a dead body sink into the ground, and then destroys it.</summary>
public sealed class BodyHider : Component
{
    public float delay = 2f;
    public float destroyAfter = 10f;
    public float speed = 1f;

    /// <summary>Lowers a body, after a delay, for as long as the routine runs.</summary>
    public static IEnumerator Sink(SceneObject body, float delay, float speed, bool inRealTime = false)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            body.Position += Vectors.Down * speed * (inRealTime ? Time.RealDelta : Time.Delta);
            yield return null;
        }
    }

    public void Activate()
    {
        Owner.Destroy(destroyAfter);
        StartRoutine(Sink(Owner, delay, speed));
    }
}
