namespace Vantoro;

/// <summary>Keeps an effect at its real speed while the game is slowed or stopped.</summary>
public sealed class UnscaledTimeParticles : Component
{
    private const float SlowedBelow = 0.95f;

    private List<ParticleEmitter> _particles = [];

    protected override void OnWake() => _particles = Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true);

    protected override void OnUpdate()
    {
        foreach (ParticleEmitter emitter in _particles)
            emitter.UsesRealTime = Time.Scale < SlowedBelow;
    }
}
