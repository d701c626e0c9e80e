/*
 * Works out the launch speed that carries the projectile to the target at the given angle, then
 * moves it frame by frame in a routine. It raises OnCompleted and removes itself at the end, even
 * if the projectile was destroyed on the way.
 */
namespace Vantoro;

/// <summary>Throws an object from here to a target in a ballistic arc, once.</summary>
public sealed class ThrowSimulation : Component
{
    public Vector3 targetPos;
    public float firingAngle = 45f;
    public float gravity = 9.8f;

    [Authored]
    public SceneObject Projectile = null!;

    private SceneObject myTransform = null!;

    public EventBinding OnCompleted { get; } = new();

    protected override void OnWake() => myTransform = Owner;

    protected override void OnStart() => StartRoutine(Fly());

    private IEnumerator Fly()
    {
        Projectile.Position = myTransform.Position;
        float distance = Vector3.Distance(Projectile.Position, targetPos);
        float angle = firingAngle * Calc.ToRadians;
        // The range formula for a target level with the start, solved for speed. A distance of 9.8
        // at 45 degrees with gravity 9.8 gives a speed of 9.8, or about 6.9 both forward and
        // upward, and 1.41 seconds of flight.
        float speed = MathF.Sqrt(distance / (MathF.Sin(2f * angle) / gravity));
        (float forward, float upward) = (speed * MathF.Cos(angle), speed * MathF.Sin(angle));
        // Flight is computed along the projectile's own axes, so it must face the target first.
        Projectile.LookAt(targetPos);

        for (float elapsed = 0f; elapsed < distance / forward && Projectile.Exists(); elapsed += Time.Delta)
        {
            Projectile.Position +=
                Projectile.ToWorldDirection(new Vector3(0f, upward - gravity * elapsed, forward)) * Time.Delta;
            yield return null;
        }
        OnCompleted.Raise();
        Destroy();
    }
}
