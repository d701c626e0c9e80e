/*
 * Opens places in a driven game and probes them with rays, height lookups and draw lists. The
 * constructor enters the game's runtime, and xUnit makes a new instance for each case, so no case
 * sees what another has spawned. A test calls Open before it measures, since that spawns the place
 * whose colliders and scenery are then queried. Layers tell wall, ground and water apart.
 */
using Sarvoki.Dev;

namespace Sarvoki.Tests;

public sealed class PlaceTests : IDisposable
{
    private const int LowTriangleBudget = 60_000;

    /// <summary>
    /// No first scene is loaded; each test spawns the place it needs.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Start(new GameOptions { FirstScene = null });
    private readonly Runtime.Scope _scope;

    public PlaceTests() => _scope = _game.Runtime.Enter();

    public static TheoryData<string> Places => ["Savannah", "Den", "Tutorial", "Winter", "Canyon"];

    [Theory, MemberData(nameof(Places))]
    public void APlaceIsWalledInAllRoundAndHasGroundUpToTheWall(string place)
    {
        Landscape land = Open(place);

        // Above all rocks and trees, so that only the wall can stop the ray.
        var middle = new Vector3(0f, 138f, 0f);
        // Makes 1440 rays. At a distance of 100 neighbouring rays are about 0.44 apart, so a
        // narrower gap there can go unnoticed.
        for (float heading = 0f; heading < 360f; heading += 0.25f)
        {
            var outwards = new Ray(middle, Rotations.FromEuler(0f, heading, 0f).Rotate(Vectors.Forward));
            Assert.True(
                Physics.CastRay(outwards, land.Size, Layers.Mask("Edge"), out RayHit wall),
                $"Gap at {heading}"
            );
            // The ray is level, so the wall is met at height 138 and the ground is sought straight
            // below that point.
            Assert.True(
                Physics.CastDown(wall.Point, 100f, Layers.Mask("TerrainLayer"), out _),
                $"No ground at {heading}"
            );
        }
    }

    [Theory, MemberData(nameof(Places))]
    public void WaterIsFoundFromAboveAndItsBanksCanBeClimbed(string place)
    {
        Landscape land = Open(place);
        HeightField ground = land.Heights;

        int wetSamples = 0;
        // Goes through the grid row by row: with 100 columns, sample 250 is column 50 of row 2.
        for (int sample = 0; sample < ground.Rows * ground.Columns; sample++)
        {
            Vector3 bed = ground.PointAt(sample % ground.Columns, sample / ground.Columns);
            float depth = land.WaterDepthAt(bed.X, bed.Z);
            bool isHit = Physics.CastDown(
                bed with
                {
                    Y = 300f,
                },
                300f,
                Layers.Mask("Water"),
                out RayHit hit,
                withTriggers: true
            );
            // Comes before the skip, so that dry points are compared as well and a collider
            // reaching over dry land is found.
            Assert.True(isHit == depth > 0f, $"Water and its collider disagree at {bed}");
            if (!isHit)
                continue;
            wetSamples++;
            // The surface lies at bed plus depth: a bed at 2 under 0.5 of water must be hit at
            // 2.5. The slope limit of 30 degrees holds only for ground under water.
            Assert.Equal(bed.Y + depth, hit.Point.Y, tolerance: 0.01f);
            Assert.InRange(Vectors.Angle(ground.NormalAt(bed.X, bed.Z), Vectors.Up), 0f, 30f);
        }
        // Without a single wet point the checks in the loop would have tested nothing, so each of
        // the places must have water.
        Assert.NotEqual(0, wetSamples);
    }

    [Theory, MemberData(nameof(Places))]
    public void NoViewAtTheLowQualityIsOverItsTriangleBudget(string place)
    {
        Landscape land = Open(place);
        _game.Runtime.QualityLevel = 0;
        Camera camera = new SceneObject("Camera").Add<Camera>();
        var list = new DrawList();

        // The fixed seed gives the same views in each run, so a failure can be repeated.
        var random = new Random(1);
        // Positions stay within 0.3 of the land's size from the middle on both axes. Headings
        // advance by 47 degrees, which shares no factor with 360, so none of the 60 repeats.
        for (int view = 0; view < 60; view++)
        {
            (float x, float z) = (
                (random.NextSingle() - 0.5f) * land.Size * 0.6f,
                (random.NextSingle() - 0.5f) * land.Size * 0.6f
            );
            camera.Owner.Position = new Vector3(x, land.Heights.HeightAt(x, z) + 2.5f, z);
            camera.Owner.EulerAngles = new Vector3(10f, view * 47f, 0f);
            list.Begin(camera.ViewpointFor(16f / 9f), QualityTable.Current(isSoftware: true), LayerMask.All, []);
            _game.Runtime.Scenery.Fill(list);
            list.Sort();

            IEnumerable<DrawItem> items = Enumerable.Range(0, list.Count).Select(i => list[i]);
            // An item counts its mesh once per copy, and at least once when Count is 0; an item
            // without a mesh adds nothing. The lower bound of 1 below catches a view in which
            // nothing is drawn.
            int triangles = items.Sum(item => (item.Mesh?.TriangleCount ?? 0) * Math.Max(item.Count, 1));
            Assert.InRange(triangles, 1, LowTriangleBudget);
        }
    }

    [Fact]
    public void TheRockPileCanBeWalkedUpAndEndsInADrop()
    {
        Open("Savannah");

        float[] steps = [.. Enumerable.Range(0, 200).Select(i => FloorAt(-84f + i * 0.25f))];
        // The 200 heights run from x = -84 to -34.25. A rise of at most 0.25 per 0.25 of way means
        // a slope of 45 degrees or less, and the deepest single step down, between 4 and 9, is the
        // drop.
        float[] rises = [.. steps.Zip(steps.Skip(1), (from, to) => to - from)];
        Assert.InRange(rises.Max(), 0f, 0.25f);
        Assert.InRange(rises.Min(), -9f, -4f);

        static float FloorAt(float x) =>
            Physics.CastDown(new Vector3(x, 300f, 10f), 300f, Layers.Mask("TerrainLayer"), out RayHit hit)
                ? hit.Point.Y
                : 0f;
    }

    [Fact]
    public void APropThatIsSetOnTheGroundIsSolidWhereItIsSeen()
    {
        const string plinth = """
            position: [3, 0, -4]
            rotation: [0, 90, 0]
            FixedProp:
              prop:
                type: PropRecipe
                parts: { type: Block, at: [2, 0, 0], size: [1, 1.5, 1], solid: Floor, mirror: true }
            OnGround:
            """;
        Resources.Mount(ContentSource.FromTexts("test", [("Plinths.yaml", plinth)]));
        Landscape land = Open("Den");

        Bounds seen = Resources.Require<Template>("Plinths").Spawn().Get<ModelView>().WorldBounds;

        float top = land.Heights.HeightAt(3f, -4f) + 1.5f;
        Assert.Equal(top, seen.Max.Y, tolerance: 0.01f);
        // The block sits 2 off the middle and is mirrored, and the quarter turn lays the pair
        // along Z. The bounds so run from -6.5 to -1.5 and the rays fall at -6 and -2. Colliders
        // left unturned would be missed at x = 3.
        foreach (float z in new[] { seen.Min.Z + 0.5f, seen.Max.Z - 0.5f })
        {
            Assert.True(Physics.CastDown(new Vector3(3f, 300f, z), 300f, Layers.Mask("TerrainLayer"), out RayHit hit));
            Assert.Equal(top, hit.Point.Y, tolerance: 0.01f);
        }
    }

    public void Dispose()
    {
        _scope.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// A place held by a pack can be loaded only once that pack is mounted; for others Holding
    /// gives null and the path is loaded as it is.
    /// </summary>
    private static Landscape Open(string place)
    {
        string path = $"Places/{place}";
        if (PackFolders.Holding(path) is { } pack)
            Resources.Mount(pack);
        return Resources.Require<Template>(path).Spawn().GetInChildren<LandscapeView>().Landscape;
    }
}
