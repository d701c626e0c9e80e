using System.Runtime.CompilerServices;

namespace Sarvoki.Art;

/// <summary>
/// Smooth noise over the ground, from 0 to 1, that changes about once in a unit. A landscape is made before the runtime
/// would get round to optimising its hot paths, so they ask for that at once.
/// </summary>
internal static class LandNoise
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float At(Vector2 point, int seed)
    {
        Vector2 corner = Vector2.Round(point, MidpointRounding.ToNegativeInfinity);
        Vector2 t = point - corner;
        t *= t * (new Vector2(3f) - 2f * t);
        (int x, int z) = ((int)corner.X + seed * 131, (int)corner.Y);
        return float.Lerp(
            float.Lerp(Hash(x, z), Hash(x + 1, z), t.X),
            float.Lerp(Hash(x, z + 1), Hash(x + 1, z + 1), t.X),
            t.Y
        );
    }

    /// <summary>Three sizes of noise, turned against each other so that no grid shows.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Layered(Vector2 point, int seed) =>
        0.56f * At(point, seed)
        + 0.29f * At(new Vector2(point.X * 1.7f - point.Y * 1.2f, point.X * 1.2f + point.Y * 1.7f), seed + 1)
        + 0.15f * At(new Vector2(point.X * 2.6f + point.Y * 3.5f, point.Y * 2.6f - point.X * 3.5f), seed + 2);

    private static float Hash(int x, int z)
    {
        uint bits = (uint)(x * 374761393 + z * 668265263);
        bits = (bits ^ bits >> 13) * 1274126177;
        return (ushort)(bits ^ bits >> 16) / (float)ushort.MaxValue;
    }
}
