using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sarvoki.Art;

/// <summary>A solid of blobs that melt into each other, or carve each other, in the order they were added.</summary>
public sealed class BlobField
{
    private const float Far = 1000f;
    private const float SlopeStep = 0.002f;

    private readonly List<Entry> _entries = [];

    public bool IsEmpty => _entries.Count == 0;

    public Bounds Bounds => _entries.Select(entry => entry.Reach).Aggregate((all, next) => all.Including(next));

    internal ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(_entries);

    /// <summary>Adds a blob, rounding the crease to the rest over the width <paramref name="blend"/>.</summary>
    public void Add(Blob blob, float blend) => _entries.Add(new Entry(blob, blend, 1f));

    public void Carve(Blob blob, float blend) => _entries.Add(new Entry(blob, blend, -1f));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float DistanceTo(Vector3 point)
    {
        float distance = Far;
        foreach (Entry entry in Entries)
        {
            float matters = MathF.Abs(distance) + entry.Blend;
            if (Vector3.DistanceSquared(entry.Blob.Bounds.ClosestPoint(point), point) < matters * matters)
                distance = entry.Join(distance, point);
        }
        return distance;
    }

    /// <summary>The outward direction, averaged over about <paramref name="step"/>.</summary>
    public Vector3 NormalAt(Vector3 point, float step = SlopeStep)
    {
        Vector3 sum = Vector3.Zero;
        foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), Vector3.One])
            sum += corner * DistanceTo(point + corner * step);
        return (sum / step).Unit();
    }

    /// <summary>The point of the surface near a point.</summary>
    public Vector3 Snap(Vector3 point, int steps = 4)
    {
        for (int i = 0; i < steps; i++)
            point -= NormalAt(point) * DistanceTo(point);
        return point;
    }

    /// <summary>Where the line through a point leaves the solid in a direction.</summary>
    public Vector3 Exit(Vector3 point, Vector3 direction)
    {
        const int steps = 24;
        const float caution = 0.8f;
        for (int i = 0; i < steps; i++)
            point -= direction * (DistanceTo(point) * caution);
        return point;
    }

    /// <summary>A blob in a field; its sign is -1 if it carves.</summary>
    internal sealed record Entry(Blob Blob, float Blend, float Sign)
    {
        public Bounds Reach => Bounds.Around(Blob.Bounds.Center, Blob.Bounds.Extents + new Vector3(Blend));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Join(float distance, Vector3 point)
        {
            float own = Blob.DistanceTo(point);
            distance *= Sign;
            float gap = Blend - MathF.Abs(distance - own);
            float nearer = distance < own ? distance : own;
            return Sign * (gap > 0f ? nearer - gap * gap / (4f * Blend) : nearer);
        }
    }
}
