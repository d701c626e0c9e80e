/*
 * Follows the first touch and turns its movement into slash distance and claw marks. OnUpdate
 * notes where a touch begins; each later step that is long enough is drawn by DrawTo and then
 * added to the player's SlashDistance by Proceed. _previousPos and the object's own position mark
 * the same spot, one as a share of the screen and the other in the effects camera's world, so they
 * must move together.
 */
namespace Vantoro;

/// <summary>Measures the player's swipes during a slash, and draws claw marks along them.</summary>
[Requires(typeof(ParticleEmitter))]
public sealed class SlashParticlesController : Component
{
    private const float MarkSpacing = 0.05f;
    private const float ClawGap = 0.34f;

    /// <summary>The shortest step that counts, as a share of the screen.</summary>
    public float minDistance = 0.1f;

    private ParticleEmitter _trail = null!;
    private Vector2? _previousPos;
    private Vector2 _lastStep;

    protected override void OnWake() => _trail = Owner.Get<ParticleEmitter>();

    /// <summary>
    /// A touch that lasts until the next enabling then starts afresh, with no mark drawn from the
    /// old spot.
    /// </summary>
    protected override void OnDisabled() => _previousPos = null;

    protected override void OnUpdate()
    {
        if (Pointer.Touches is not [var touch, ..])
            return;
        // Each axis is divided by its own size: on a screen of 1000 by 500 pixels, 50 pixels are
        // 0.05 across but 0.1 upwards.
        Vector2 position = touch.Position / Screen.Size;
        if (touch.Stage == TouchStage.Began || _previousPos is not { } previous)
        {
            (_previousPos, _lastStep) = (position, Vector2.Zero);
            Owner.Position = AttackView.EffectPlaceAt(touch.Position);
        }
        else if (touch.Stage == TouchStage.Moved && Vector2.Distance(previous, position) > minDistance)
        {
            // Moved only by a step that counts, so a slow drag adds up over several frames until
            // it exceeds minDistance.
            _previousPos = position;
            DrawTo(AttackView.EffectPlaceAt(touch.Position));
            Proceed(position - previous);
        }
    }

    private void Proceed(Vector2 step)
    {
        // A step of (0.2, 0) after (0.1, 0) gives 0.02 and goes on with the stroke; (-0.2, 0)
        // gives -0.02 and starts a new one. The first step of a touch is compared with zero, so it
        // also starts one.
        bool isNewStroke = Vector2.Dot(step, _lastStep) <= 0f;
        if (isNewStroke)
            GlobalAudioManager.PlaySound(AudioClipsKeys.Sweep);
        _lastStep = step;
        RpgPlayerController.Instance?.SlashDistance += step.Length();
    }

    private void DrawTo(Vector3 end)
    {
        Vector3 way = end - Owner.Position;
        Vector3 aside = Vector3.Cross(way, Vectors.Forward).Unit() * ClawGap;
        // A way of 0.12 gets marks at 0, 0.05 and 0.1, each three claws wide: nine particles. The
        // end itself is left to the next step.
        for (float along = 0f; along < way.Length(); along += MarkSpacing)
        {
            for (int claw = -1; claw <= 1; claw++)
                _trail.EmitAt(Owner.Position + way.Unit() * along + aside * claw, Quaternion.Identity);
        }
        Owner.Position = end;
    }
}
