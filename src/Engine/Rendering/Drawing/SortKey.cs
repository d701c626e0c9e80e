using System.Runtime.CompilerServices;

namespace Sarvoki.Engine;

/// <summary>Packs what decides the drawing order, and last the item's index, into one number.</summary>
internal static class SortKey
{
    public const ulong IndexMask = (1 << IndexBits) - 1;

    private const int IndexBits = 20;
    private const int DistanceBits = 22;
    private const int MaterialBits = 10;
    private const int OrderBits = 8;
    private const int FarthestStep = (1 << DistanceBits) - 1;
    private const float StepsPerUnit = 1000f;

    /// <summary>Opaque things go by material and from near to far, so that less is painted over; the rest from far to near.</summary>
    public static ulong Of(DrawStage stage, Material material, float distance, int index)
    {
        bool isOpaque = material.Blend == BlendMode.Opaque;
        int step = (int)MathF.Min(distance * StepsPerUnit, FarthestStep);
        int group = isOpaque ? RuntimeHelpers.GetHashCode(material) & (1 << MaterialBits) - 1 : 0;

        ulong key = (ulong)stage;
        key = key << OrderBits | (byte)(material.Order - sbyte.MinValue);
        key = key << MaterialBits | (uint)group;
        key = key << DistanceBits | (uint)(isOpaque ? step : FarthestStep - step);
        return key << IndexBits | (uint)index;
    }
}
