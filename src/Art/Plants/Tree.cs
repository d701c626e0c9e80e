/*
 * Grows a tree from random numbers and adds its mesh to a builder. Build sweeps the trunk and
 * gives it a solid post, then Branch calls itself once per branch and tier, handing each child the
 * end, direction, radius and heading of its parent as a Limb. Past the last tier it records the
 * end in twigEnds, and Build sets the Crown parts there. Without tiers the crown sits on the
 * trunk.
 */
namespace Sarvoki.Art;

/// <summary>A trunk that forks, tier by tier, with a crown part at the end of every twig.</summary>
public sealed class Tree : PropPart
{
    /// <summary>How deep the trunk begins, so that it meets the ground on a slope too.</summary>
    private const float RootDepth = 0.4f;

    /// <summary>The height of the first fork.</summary>
    public required float Height { get; init; }

    /// <summary>At the ground and at the first fork.</summary>
    public required Vector2 Radius { get; init; }

    /// <summary>
    /// A distance sideways at the first fork, not an angle.
    /// </summary>
    public float Lean { get; init; } = 0.4f;

    /// <summary>How far the trunk's foot spreads, as a share of its radius.</summary>
    public float Flare { get; init; } = 0.6f;

    /// <summary>
    /// The share of a limb's length that scales the random shift of its middle.
    /// </summary>
    public float Crookedness { get; init; } = 0.1f;
    public int Sides { get; init; } = 8;
    public List<BranchTier> Tiers { get; init; } = [];
    public List<PropPart> Crown { get; init; } = [];

    private protected override void Build(PropBuilder builder, Random random)
    {
        Vector3 foot = Vectors.Down * RootDepth;
        Vector3 fork = Vectors.Up * Height + Directions.Level(random.Angle()) * Lean;
        Vector3[] trunk = [foot, Vector3.Lerp(foot, fork, 0.5f) + Bend(random, Height).Flat(), fork];
        // The fifth power keeps the flare near the ground: by default the radius is 1.6 times
        // Radius.X at the foot, but only 2% wider halfway.
        builder.Sweep(
            builder.Detail(6, least: 2),
            builder.Detail(Sides, least: 4),
            share => Curve.Through(trunk, share),
            share => (Calc.Lerp(Radius.X, Radius.Y, share) * (1f + Flare * MathF.Pow(1f - share, 5f)), ColorAt(share))
        );
        // One straight post stands for the trunk and ignores its bend. Branch adds none.
        builder.AddSolidPost(foot, fork, Radius.X * (1f + Flare / 4f));

        List<Vector3> twigEnds = [];
        Branch(builder, random, new Limb(fork, (fork - trunk[1]).Unit(), Radius.Y, random.Angle()), 0, twigEnds);
        foreach (Vector3 end in twigEnds)
            new Group { At = end, Parts = Crown }.AddTo(builder, random.Next());
    }

    private Vector3 Bend(Random random, float length) => random.Spread(Vector3.One) * length * Crookedness;

    private void Branch(PropBuilder builder, Random random, Limb parent, int depth, List<Vector3> twigEnds)
    {
        if (depth == Tiers.Count)
        {
            twigEnds.Add(parent.End);
            return;
        }
        BranchTier tier = Tiers[depth];
        for (int i = 0; i < tier.Count; i++)
        {
            // Four branches over 360 degrees head for about -135, -45, 45 and 135 degrees from the
            // parent's heading, each shifted at random within its own slot.
            float share = (i + 0.5f + random.Spread(0.25f)) / tier.Count - 0.5f;
            float heading = parent.Heading + share * tier.Fan * Calc.ToRadians;
            Vector3 span =
                Directions.Level(heading) * random.Between(tier.Reach) + Vectors.Up * random.Between(tier.Rise);
            Vector3 middle =
                parent.End + span / 2f + Vectors.Up * tier.Arch * span.Length() + Bend(random, span.Length());
            // It begins inside its parent, which hides the joint.
            Vector3[] points = [parent.End - parent.Direction * parent.Radius * 1.5f, middle, parent.End + span];
            // The thickness at the far end, from which the next tier starts: with the default
            // Thinning, 0.2 becomes 0.09 and then about 0.04.
            float radius = parent.Radius * tier.Thinning;
            // Coarser levels leave out thin wood: depth 1 needs a Level below 2, depth 2 a Level
            // below 1. The recursion goes on regardless and the sweep draws no random numbers, so
            // the crowns keep their places.
            if (depth == 0 || depth + builder.Level < 3)
                builder.Sweep(
                    builder.Detail(depth == 0 ? 4 : 3, least: 1),
                    builder.Detail(Math.Max(Sides - 2 * (depth + 1), 4), least: 3),
                    along => Curve.Through(points, along),
                    along => (Calc.Lerp(parent.Radius * tier.Girth, radius, along), ColorAt(1f))
                );
            Branch(
                builder,
                random,
                new Limb(points[2], (points[2] - middle).Unit(), radius, heading),
                depth + 1,
                twigEnds
            );
        }
    }

    private readonly record struct Limb(Vector3 End, Vector3 Direction, float Radius, float Heading);
}
