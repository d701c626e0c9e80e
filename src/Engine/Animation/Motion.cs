namespace Sarvoki.Engine;

/// <summary>What a skeleton does: one clip, or a blend of motions that run in step with each other.</summary>
public class Motion
{
    public string? Clip { get; init; }

    /// <summary>
    /// A clip that plays in step with <see cref="Clip"/>, and in its place as far as the state brakes (see
    /// <see cref="AnimatorState.FullBrake"/>): the same motion with the weight thrown back. It is only drawn, and never
    /// moves the object.
    /// </summary>
    public string? Brake { get; init; }

    /// <summary>The float parameter that picks the two neighbours in <see cref="Blend"/>.</summary>
    public AnimatorKey? By { get; init; }

    /// <summary>Motions in rising order of <see cref="At"/>.</summary>
    public Motion[] Blend { get; init; } = [];

    /// <summary>The value of the parent's parameter at which this motion plays alone.</summary>
    public float At { get; init; }

    public float Speed { get; init; } = 1f;

    internal IEnumerable<Motion> Flatten() => Blend.SelectMany(motion => motion.Flatten()).Prepend(this);
}
