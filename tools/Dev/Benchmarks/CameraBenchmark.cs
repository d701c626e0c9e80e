namespace Sarvoki.Dev;

/// <summary>
/// The player's cameras as a galloping player meets them in the small valley: along its walls, into its corners and
/// through its bushes, with the keys held and changed as hands do.
/// </summary>
internal static class CameraBenchmark
{
    private const int FramesPerSecond = 60;

    // A person decides no faster than this, and steers only by the keys.
    private const float DecisionSeconds = 0.3f;
    private const float DeadBand = 12f;

    /// <summary>The meadow in the middle of the valley, and how far its wall runs round it.</summary>
    private static readonly Vector3 Middle = new(0f, 0f, -4f);

    private const float WallRoom = 3f;

    // Where the runs begin, as bearings from the middle, and how far off along the wall they aim.
    private static readonly (float Start, float Slant)[] AlongTheWall =
    [
        .. Enumerable.Range(0, 18).Select(i => (i * 20f + 7f, (i % 2 == 0 ? 1f : -1f) * (25f + i * 4f))),
    ];
    private static readonly float[] IntoTheWall = [.. Enumerable.Range(0, 24).Select(i => i * 15f + 3f)];
    private static readonly (float Start, float Slant)[] ThroughTheBushes =
    [
        .. Enumerable.Range(0, 8).Select(i => (i * 45f + 12f, i % 2 == 0 ? 80f : -80f)),
    ];
    private const float SeenFrom = 0.2f;
    private const float FurDepth = 0.25f;

    // The leaves of each cloud of a bush stand thickest within this share of its reach.
    private const float LeafyShareOfCloud = 0.8f;

    [Benchmark]
    private static IEnumerable<(string, double)> Motion()
    {
        (float Jump, int Inside) worst = (0f, 0);
        foreach (bool isFixed in new[] { false, true })
        {
            using GameDriver game = GameDriver.StartPlaying(
                GameOptions.In("PlayerSandbox", () => RpgData.IsCameraFixed = isFixed) with
                {
                    FramesPerSecond = FramesPerSecond,
                }
            );
            game.Wait(1f);
            var run = new Run(game);
            run.Everywhere();
            worst = (MathF.Max(worst.Jump, run.LargestJump), worst.Inside + run.FramesInside);
        }
        yield return ("camera_jump_m", worst.Jump);
        yield return ("camera_inside_frames", worst.Inside);
    }

    /// <summary>One player's run, and what the camera did meanwhile.</summary>
    private sealed class Run(GameDriver game)
    {
        private readonly List<(Vector3 Start, Vector3 End, float Radius)> _bushes = game.Ask(FindBushes);
        private readonly HashSet<Key> _held = [];
        private Vector3? _lastEye;

        public float LargestJump { get; private set; }
        public int FramesInside { get; private set; }

        public void Everywhere()
        {
            game.Hold(Key.LeftShift);
            // Along the wall both ways from every side of the valley, pressing into it at slants from shallow to steep.
            foreach ((float start, float slant) in AlongTheWall)
            {
                Begin(start, 22f, start + slant);
                Steer(seconds: 14f, aim: angle => angle + slant);
            }
            // Straight into the wall and its corners, then away along it.
            foreach (float start in IntoTheWall)
            {
                Begin(start, 16f, start);
                Steer(seconds: 4f, aim: _ => start);
                Steer(seconds: 3f, aim: angle => angle + 100f);
            }
            // Through the bushes that stand a few steps inside the wall.
            foreach ((float start, float slant) in ThroughTheBushes)
            {
                Begin(start, 24f, start + slant);
                Steer(seconds: 10f, aim: angle => angle + slant, shunsWall: true);
            }
            game.Release(Key.LeftShift);
        }

        private void Begin(float bearing, float distance, float heading)
        {
            ReleaseAll();
            Vector3 way = Rotations.Around(Vectors.Up, bearing).Rotate(Vectors.Forward);
            // The edge of the world winds in and out, and the run starts within it.
            float room = game.Ask(() => RoomFromMiddle(way));
            Vector3 place = Middle + way * MathF.Min(distance, room - WallRoom);
            game.Teleport(place.X, place.Z, heading);
            game.Wait(0.5f);
            _lastEye = null;
        }

        /// <summary>Holds W and turns by A or D towards a heading that depends on the bearing from the middle.</summary>
        private void Steer(float seconds, Func<float, float> aim, bool shunsWall = false)
        {
            SetKey(Key.W, isDown: true);
            int framesPerDecision = (int)(DecisionSeconds * FramesPerSecond);
            for (int frame = 0; frame < seconds * FramesPerSecond; frame++)
            {
                if (frame % framesPerDecision == 0)
                    Decide(aim, shunsWall);
                game.Step();
                Measure();
            }
            ReleaseAll();
        }

        private void Decide(Func<float, float> aim, bool shunsWall)
        {
            Vector3 fromMiddle = (game.PlayerPosition - Middle).Flat();
            float wanted = aim(fromMiddle.Yaw());
            // Who runs through the bushes keeps off the wall behind them.
            if (shunsWall && fromMiddle.Length() > 27f)
                wanted = fromMiddle.Yaw() + 150f;
            float turn = Calc.DeltaAngle(game.PlayerHeading, wanted);
            SetKey(Key.D, turn > DeadBand);
            SetKey(Key.A, turn < -DeadBand);
        }

        private void Measure()
        {
            (Vector3 eye, bool isInside) = game.Ask(() => Look(_bushes));
            if (_lastEye is { } last)
                LargestJump = MathF.Max(LargestJump, Vector3.Distance(last, eye));
            _lastEye = eye;
            FramesInside += isInside ? 1 : 0;
        }

        // Each key that changes takes the game a frame to read, and that frame is measured like any other.
        private void SetKey(Key key, bool isDown)
        {
            if (_held.Contains(key) == isDown)
                return;
            if (isDown)
            {
                _held.Add(key);
                game.Hold(key);
            }
            else
            {
                _held.Remove(key);
                game.Release(key);
            }
            Measure();
        }

        private void ReleaseAll()
        {
            foreach (Key key in new[] { Key.W, Key.A, Key.D })
                SetKey(key, isDown: false);
        }
    }

    private static float RoomFromMiddle(Vector3 way)
    {
        Vector3 middle = Middle with { Y = Stage.Find<CollisionGround>()!.Field.HeightAt(Middle.X, Middle.Z) + 1f };
        return Physics.CastRay(new Ray(middle, way), float.PositiveInfinity, Layers.Mask("Edge"), out RayHit wall)
            ? wall.Distance
            : float.PositiveInfinity;
    }

    private static (Vector3 Eye, bool IsInside) Look(List<(Vector3 Start, Vector3 End, float Radius)> bushes)
    {
        Vector3 eye = GameController.Instance!.PlayerCamera!.Owner.DrawnPosition;
        List<Collider> touched = [];
        Physics.Overlap(eye, SeenFrom, Layers.Mask("TerrainLayer", "Obstacle"), touched);
        float ground = Stage.Find<CollisionGround>()!.Field.HeightAt(eye.X, eye.Z);
        bool inside = touched.Count > 0 || eye.Y < ground + SeenFrom || IsInAnimal(eye) || IsInBush(eye, bushes);
        return (eye, inside);
    }

    private static bool IsInAnimal(Vector3 eye)
    {
        SceneObject animal = RpgPlayerController.Instance!.Owner;
        CollisionCapsule hull = animal.Get<CollisionCapsule>();
        Matrix4x4.Invert(animal.DrawnMatrix, out Matrix4x4 toAnimal);
        Vector3 local = Vector3.Transform(eye, toAnimal);
        Vector3 half = hull.Axis * (hull.Length / 2f - hull.Radius);
        Vector3 nearest = Vector3.Clamp(local, hull.Center - Vector3.Abs(half), hull.Center + Vector3.Abs(half));
        return Vector3.Distance(local, nearest) < hull.Radius + FurDepth + SeenFrom;
    }

    private static bool IsInBush(Vector3 eye, List<(Vector3 Start, Vector3 End, float Radius)> clouds) =>
        clouds.Any(cloud => Vector3.Distance(eye, Nearest(cloud.Start, cloud.End, eye)) < cloud.Radius);

    private static Vector3 Nearest(Vector3 start, Vector3 end, Vector3 point)
    {
        Vector3 along = end - start;
        float share =
            along.LengthSquared() > 0f ? Calc.Clamp01(Vector3.Dot(point - start, along) / along.LengthSquared()) : 0f;
        return start + along * share;
    }

    /// <summary>The clouds of leaves of every bush, each as the post that its screen stands on, thinned to where the
    /// leaves are thick.</summary>
    private static List<(Vector3 Start, Vector3 End, float Radius)> FindBushes()
    {
        Prop[] kinds =
        [
            .. new[] { "GreenBush", "ThornBush", "FloweringBush" }.Select(name =>
                Resources.Require<Prop>("Models/Plants/" + name)
            ),
        ];
        return
        [
            .. LandscapeView
                .Find()!
                .Landscape.Plantings.Where(planting => kinds.Contains(planting.Prop))
                .SelectMany(planting =>
                    planting.Copies.SelectMany(copy =>
                    {
                        Matrix4x4 pose = copy.Pose.ToMatrix();
                        return planting
                            .Prop.Solids.OfType<SolidPost>()
                            .Where(post => post.IsScreen)
                            .Select(post =>
                                (
                                    Vector3.Transform(post.Start, pose),
                                    Vector3.Transform(post.End, pose),
                                    post.Radius * copy.Pose.Scale.X * LeafyShareOfCloud
                                )
                            );
                    })
                ),
        ];
    }
}
