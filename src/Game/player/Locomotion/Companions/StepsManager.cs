namespace KelmoraAnimations;

/// <summary>Makes the sound, the track and the dust of each footfall that a <see cref="StepTrigger"/> reports.</summary>
public sealed class StepsManager : Component
{
    private const float GroundReach = 1f;

    // A foot points its back at the sky, and particles rise along their emitter's up axis.
    private static readonly Quaternion FootToGround = Rotations.FromEuler(-90f, 0f, 0f);

    public LayerMask GroundLayer;
    public ParticleEmitter? Tracks;
    public ParticleEmitter? Dust;
    public int DustParticles = 30;
    public Sound[] clips = [];
    public float trackOffset = 0.0085f;
    public bool active = true;

    public void EnableSteps(bool value) => active = value;

    public void EnterStep(StepTrigger foot)
    {
        if (!active)
            return;
        if (foot.StepAudio is { } audio && clips.Length > 0)
        {
            audio.Clip = Dice.Pick(clips);
            audio.Play();
        }
        SceneObject paw = foot.Owner;
        if (
            foot.HasTrack
            || !Physics.CastRay(new Ray(paw.Position, -Owner.Up), GroundReach, GroundLayer, out RayHit ground)
        )
            return;

        Vector3 position = paw.Position with { Y = ground.Point.Y + trackOffset };
        Quaternion rotation = Rotations.FromTo(-paw.Forward, ground.Normal) * paw.Rotation * FootToGround;
        Tracks?.EmitAt(position, rotation);
        if (Dust is null)
            return;
        (Dust.Owner.Position, Dust.Owner.Rotation) = (position, rotation);
        Dust.Emit(DustParticles);
    }
}
