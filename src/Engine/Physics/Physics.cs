namespace Sarvoki.Engine;

/// <summary>Questions about the colliders, as they stand at this moment. None of them allocates.</summary>
public static class Physics
{
    private static PhysicsWorld World => Runtime.Current.Physics;

    /// <summary>Finds the nearest collider that a ray enters. The reach may be infinite.</summary>
    public static bool CastRay(in Ray ray, float reach, LayerMask mask, out RayHit hit, bool withTriggers = false) =>
        World.Cast(ray, radius: 0f, reach, mask, withTriggers, out hit);

    public static bool CastDown(
        Vector3 origin,
        float reach,
        LayerMask mask,
        out RayHit hit,
        bool withTriggers = false
    ) => CastRay(new Ray(origin, Vectors.Down), reach, mask, out hit, withTriggers);

    /// <summary>Finds the first collider that stops a sphere. The hit's distance is the way its centre came.</summary>
    public static bool CastSphere(
        in Ray ray,
        float radius,
        float reach,
        LayerMask mask,
        out RayHit hit,
        bool withTriggers = false
    ) => World.Cast(ray, radius, reach, mask, withTriggers, out hit);

    /// <summary>Fills <paramref name="found"/> with the colliders that a sphere touches, each once.</summary>
    public static void Overlap(
        Vector3 center,
        float radius,
        LayerMask mask,
        List<Collider> found,
        bool withTriggers = false
    ) => World.Overlap(Capsule.Sphere(center, radius), mask, withTriggers, found);

    /// <summary>Lets the movers of either layer pass through the colliders of the other.</summary>
    public static void LetPass(int layer, int otherLayer) => World.LetPass(layer, otherLayer);
}
