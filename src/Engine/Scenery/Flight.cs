namespace Sarvoki.Engine;

/// <summary>Sways its object slowly about the place where it starts while it looks at a point: a drifting camera.</summary>
public sealed class Flight : Component
{
    private Vector3 _home;
    private float _seconds;

    public Vector3 LooksAt { get; set; }

    /// <summary>The radii, along x, y and z, of the loop that it flies.</summary>
    public Vector3 Reach { get; set; }

    public float SecondsPerLoop { get; set; } = 60f;

    protected internal override void OnStart() => _home = Owner.Position;

    protected internal override void OnUpdate()
    {
        _seconds += Time.Delta;
        (float sine, float cosine) = float.SinCosPi(2f * _seconds / SecondsPerLoop);
        Owner.Position = _home + Reach * new Vector3(sine, 1f - cosine, 1f - cosine);
        Owner.LookAt(LooksAt);
    }
}
