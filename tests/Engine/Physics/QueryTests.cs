/*
 * Tests casts and overlaps by comparing them with distances worked out independently of the
 * physics code. ScatterShapes fills the world with random shapes and stores a distance formula
 * beside each collider; the cast and overlap tests then ask both sides the same question. The
 * ground test does the same with the height field, and the last test uses a small fixed scene to
 * check which colliders count.
 */
namespace Sarvoki.Tests;

/// <summary>Holds the queries against plain distance formulas, asked of every shape in turn.</summary>
public sealed class QueryTests : IDisposable
{
    /// <summary>
    /// Serves as the allowed error, as the margin within which a case is too close to judge, and as
    /// the shortest step of the march.
    /// </summary>
    private const float Tolerance = 0.02f;
    private const float Reach = 40f;

    private readonly TestWorld _world = new();
    /// <summary>
    /// The distances are negative inside a shape. The formulas read the object's position when
    /// called, so they stay right after it moves.
    /// </summary>
    private readonly List<(Collider Collider, Func<Vector3, float> Distance)> _shapes = [];

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    public void Casts_stop_where_a_march_along_the_ray_first_touches_something(float radius)
    {
        ScatterShapes();
        int hits = 0;
        for (int i = 0; i < 600; i++)
        {
            Vector3 direction = i % 5 == 0 ? Vectors.Down : Dice.InsideUnitSphere();
            var ray = new Ray(Anywhere(), direction);
            // Skips casts that would begin in or against a shape.
            if (Clearance(ray.Origin) < radius + Tolerance)
                continue;

            bool found = Physics.CastSphere(ray, radius, Reach, LayerMask.All, out RayHit hit);

            float end = found ? hit.Distance : Reach;
            // No shape is nearer than the clearance, so a step of clearance minus radius cannot
            // jump over one: 3 away with radius 0.4 allows 2.6. The lower limit keeps the march
            // from stalling as it grazes a surface.
            for (float along = 0f; along < end; along += MathF.Max(Clearance(ray.At(along)) - radius, Tolerance))
                Assert.True(Clearance(ray.At(along)) > radius - Tolerance, $"Cast {i} went through something.");
            if (!found)
                continue;
            hits++;
            Func<Vector3, float> distance = _shapes.Single(shape => shape.Collider == hit.Collider).Distance;
            Assert.Equal(radius, distance(ray.At(hit.Distance)), Tolerance);
            // Going 0.2 out along the normal must gain 0.2 of distance, which tests the hit point
            // and the normal together.
            Assert.Equal(0.2f, distance(hit.Point + hit.Normal * 0.2f), Tolerance);
        }
        // Keeps the test from passing with hardly any hits or hardly any misses.
        Assert.InRange(hits, 50, 550);
    }

    [Fact]
    public void Overlaps_find_what_is_within_the_radius_also_after_things_have_moved()
    {
        ScatterShapes();
        List<Collider> found = [];
        for (int i = 0; i < 500; i++)
        {
            // Batches stay put, because their cube was added through the world matrix the object
            // had at that time.
            if (Dice.Pick(_shapes).Collider is not CollisionBatch and var moved)
                moved.Owner.Position = Anywhere();
            (Vector3 center, float radius) = (Anywhere(), Dice.Range(2f, 7f));

            Physics.Overlap(center, radius, LayerMask.All, found);

            foreach ((Collider collider, Func<Vector3, float> distance) in _shapes)
            {
                // Within the tolerance of the surface either answer is accepted.
                if (MathF.Abs(distance(center) - radius) > Tolerance)
                    Assert.Equal(distance(center) < radius, found.Contains(collider));
            }
        }
    }

    [Fact]
    public void Rays_meet_the_ground_where_they_first_sink_below_its_height()
    {
        HeightField field = Playground.Ground((x, z) => 3f * MathF.Sin(x * 0.4f) * MathF.Cos(z * 0.3f));
        for (int i = 0; i < 300; i++)
        {
            // The ground never rises above 3, so a start at height 4 is above it.
            var ray = new Ray(Anywhere() with { Y = 4f }, Dice.InsideUnitSphere() with { Y = Dice.Range(-0.6f, 0f) });

            bool found = Physics.CastRay(ray, float.PositiveInfinity, Layers.Walkable, out RayHit hit);

            for (float along = 0f; along < (found ? hit.Distance : 100f); along += 0.05f)
                Assert.True(Above(ray.At(along)) > -Tolerance, $"Ray {i} went through the ground.");
            if (found)
                Assert.Equal(0f, Above(hit.Point), Tolerance);
        }

        // Points beyond the field count as 1 above ground, so a ray may leave the field without
        // failing the march.
        float Above(Vector3 point) => field.Covers(point.X, point.Z) ? point.Y - field.HeightAt(point.X, point.Z) : 1f;
    }

    [Fact]
    public void Casts_skip_other_layers_disabled_colliders_and_unless_asked_triggers()
    {
        Playground.Ground();
        Playground.Box("Water", default, new Vector3(4f), isTrigger: true);
        CollisionBox roof = Playground.Box("Obstacle", new Vector3(0f, 5f, 0f), new Vector3(2f));

        // From above come the roof with its top at 5 + 1 = 6, the water trigger with its top at 2,
        // and the ground at 0. Each line takes away the topmost by mask, by disabling or by
        // leaving out triggers.
        Assert.Equal(6f, HeightOf(LayerMask.All, withTriggers: true));
        Assert.Equal(0f, HeightOf(Layers.Walkable, withTriggers: true));
        roof.Enabled = false;
        Assert.Equal(2f, HeightOf(LayerMask.All, withTriggers: true));
        Assert.Equal(0f, HeightOf(LayerMask.All, withTriggers: false));

        static float? HeightOf(LayerMask mask, bool withTriggers) =>
            Physics.CastDown(Vectors.Up * 300f, 500f, mask, out RayHit hit, withTriggers) ? hit.Point.Y : null;
    }

    private static Vector3 Anywhere() => Dice.InsideUnitSphere() * new Vector3(25f, 6f, 25f);

    private static float ToBox(SceneObject box, Vector3 point, Vector3 size)
    {
        // Outside, the positive parts give the distance; inside, the axis nearest a face gives a
        // negative one. For size 2, a point 3 along x has beyond (2, -1, -1), hence 2, and the
        // centre gives -1. The size is in world units, so the local direction must be turned but
        // not scaled.
        Vector3 beyond = Vector3.Abs(box.ToLocalDirection(point - box.Position)) - size * 0.5f;
        return Vector3.Max(beyond, Vector3.Zero).Length() + MathF.Min(beyond[beyond.LargestAxis()], 0f);
    }

    private float Clearance(Vector3 point) => _shapes.Min(shape => shape.Distance(point));

    private void ScatterShapes()
    {
        Mesh cube = Playground.Cube();
        for (int i = 0; i < 60; i++)
        {
            SceneObject at = Playground.Place("Obstacle", Anywhere());
            at.EulerAngles = Dice.InsideUnitSphere() * 180f;
            // The third shape, a box, is 60 long and so reaches across the whole scattered region.
            var size = new Vector3(Dice.Range(0.3f, 4f), Dice.Range(0.3f, 4f), i == 2 ? 60f : Dice.Range(0.3f, 9f));
            switch (i % 4)
            {
                case 0:
                    at.LocalScale = new Vector3(size.X);
                    _shapes.Add(
                        (at.Add<CollisionSphere>(), point => Vector3.Distance(point, at.Position) - size.X / 2f)
                    );
                    break;
                case 1:
                    // The length includes both round ends of radius 0.5. What remains is a segment
                    // of size.Z, written below as a box without width.
                    var capsule = at.Add<CollisionCapsule>(made => made.Length = size.Z + 1f);
                    _shapes.Add((capsule, point => ToBox(at, point, Vectors.Up * size.Z) - 0.5f));
                    break;
                case 2:
                    _shapes.Add((at.Add<CollisionBox>(made => made.Size = size), point => ToBox(at, point, size)));
                    break;
                default:
                    at.LocalScale = size;
                    _shapes.Add(
                        (
                            at.Add<CollisionBatch>(made => made.AddMesh(cube, at.WorldMatrix)),
                            point => ToBox(at, point, size)
                        )
                    );
                    break;
            }
        }
    }
}
