/*
 * Offers the physics tests one-line ways to put ground, boxes and bare objects into the world.
 * Ground and Box both go through Place, which uses the layer's name as the object's name too. The
 * tests using it hold a TestWorld while they call it.
 */
namespace Sarvoki.Tests;

/// <summary>Builds small worlds of colliders for tests.</summary>
public static class Playground
{
    public static SceneObject Place(string layer, Vector3 position = default) =>
        new(layer) { Layer = Layers.IndexOf(layer), Position = position };

    /// <summary>Ground of 80 × 80 units round the origin.</summary>
    public static HeightField Ground(Func<float, float, float>? height = null)
    {
        // 81 samples at a spacing of 1 make 80 cells, from -40 to 40.
        var field = HeightField.Sample(new Vector2(-40f), 1f, 81, 81, height ?? ((_, _) => 0f));
        Place("TerrainLayer").Add<CollisionGround>(ground => ground.Field = field);
        return field;
    }

    public static CollisionBox Box(string layer, Vector3 center, Vector3 size, bool isTrigger = false) =>
        Place(layer, center).Add<CollisionBox>(box => (box.Size, box.IsTrigger) = (size, isTrigger));

    /// <summary>A cube of side 1 round its origin.</summary>
    public static Mesh Cube()
    {
        // The bits of i choose the sides: 5 gives (1, 0, 1), hence (0.5, -0.5, 0.5).
        Vector3[] corners =
        [
            .. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f)),
        ];
        int[][] faces =
        [
            [0, 2, 3, 1],
            [4, 5, 7, 6],
            [0, 1, 5, 4],
            [2, 6, 7, 3],
            [0, 4, 6, 2],
            [1, 3, 7, 5],
        ];
        // Each face of four corners is split into two triangles along the diagonal from its first
        // corner.
        return new Mesh
        {
            Positions = corners,
            Normals = corners,
            Indices = [.. faces.SelectMany(face => new[] { face[0], face[1], face[2], face[0], face[2], face[3] })],
        };
    }
}
