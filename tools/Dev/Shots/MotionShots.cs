namespace Sarvoki.Dev;

/// <summary>
/// Rows of moments, each a picture from a camera that keeps its bearing on the animal: the cat turning on the spot,
/// turning at a gallop, setting off and stopping from a gallop (from ahead, and from the side every tenth of a second),
/// and a gazelle that bolts when it is hurt.
/// </summary>
internal static class MotionShots
{
    private const int Frames = 6;

    // A stop from a gallop takes about a second and a half.
    private const int BrakeFrames = 16;

    // The bolt's turn takes two thirds of a second, and the strip shows it and the run that follows.
    private const int BoltFrames = 8;
    private const float BoltEvery = 0.1f;
    private static readonly Vector3 Meadow = new(-60f, 0f, -40f);

    // Far enough back that a cat galloping north comes to a stop on the bare ground of the meadow, where its paws show.
    private static readonly Vector3 BeforeMeadow = Meadow - Vectors.Forward * 7f;

    [Shot]
    private static void MotionStrips(Studio studio)
    {
        using GameDriver game = studio.Start(new GameOptions { FirstScene = null });
        // The gazelle's map marker looks for the world's animal list, which a bare place lacks.
        game.Log.AllowError("Animal database not found");
        game.Do(() => Resources.Require<Template>("Places/Savannah").Spawn());

        Strip("standing-turn", gait: 2, steer: new Vector3(1f, 0f, 0f), lead: 0f, every: 0.12f, camera: Side(3.2f));
        Strip("gallop-turn", gait: 3, steer: new Vector3(1f, 0f, 1f), lead: 1.5f, every: 0.15f, camera: Above(9f));
        Strip("start", gait: 2, steer: new Vector3(0f, 0f, 1f), lead: 0f, every: 0.07f, camera: Side(3.6f));
        Strip(
            "stop",
            gait: 3,
            steer: new Vector3(0f, 0f, 1f),
            lead: 1.6f,
            every: 0.15f,
            camera: Ahead(7f),
            stops: true
        );
        Strip(
            "brake",
            gait: 3,
            steer: new Vector3(0f, 0f, 1f),
            lead: 1.6f,
            every: 0.1f,
            camera: Side(3.4f),
            stops: true,
            frames: BrakeFrames,
            from: BeforeMeadow
        );
        Bolt();

        void Strip(
            string name,
            int gait,
            Vector3 steer,
            float lead,
            float every,
            Vector3 camera,
            bool stops = false,
            int frames = Frames,
            Vector3? from = null
        )
        {
            game.Do(() => Release(from ?? Meadow, gait));
            game.Wait(1.5f);
            game.Do(() => Cat.Move(steer, Direction: false));
            game.Wait(lead);
            Vector3 bearing = game.Ask(() => Cat.Owner.Rotation.Rotate(camera));
            if (stops)
                game.Do(() => Cat.Move(Vector3.Zero, Direction: false));
            for (int frame = 0; frame < frames; frame++)
            {
                game.Do(() => Look(Cat.Owner.Position + bearing, Cat.Owner.Position));
                studio.Take(game, $"{name}-{frame}");
                game.Wait(every);
            }
        }

        void Bolt()
        {
            game.Do(() => Release(Meadow, gait: 2));
            game.Wait(1f);
            game.Do(() =>
            {
                Vector3 ahead = Cat.Owner.Position + Cat.Owner.Forward * 3f;
                Physics.CastDown(ahead with { Y = 300f }, 500f, Layers.Walkable, out RayHit ground);
                Resources
                    .Require<Template>("Prefabs/Animals/Gazelle")
                    .Spawn(ground.Point, Rotations.Around(Vectors.Up, Cat.Owner.Forward.Yaw() + 180f));
            });
            game.Wait(1.5f);
            Vector3 bearing = game.Ask(() => Stage.Find<MobAi>()!.Owner.Right * 5f + Vectors.Up * 2f);
            game.Do(() => Stage.Find<MobAi>()!.GetDamage(1, Cat.Owner.Get<LiveSystem>().Id));
            for (int frame = 0; frame < BoltFrames; frame++)
            {
                game.Do(() => Look(Stage.Find<MobAi>()!.Owner.Position + bearing, Stage.Find<MobAi>()!.Owner.Position));
                studio.Take(game, $"gazelle-bolt-{frame}");
                game.Wait(BoltEvery);
            }
        }
    }

    private static Animal Cat => Stage.Find<Animal>()!;

    private static Vector3 Side(float distance) => new(distance, 1f, 0.4f);

    private static Vector3 Above(float distance) => new(distance * 0.5f, distance * 0.6f, -distance * 0.3f);

    private static Vector3 Ahead(float distance) => new(distance * 0.45f, 1.4f, distance);

    private static void Look(Vector3 from, Vector3 at)
    {
        SceneObject camera = (Camera.Main ?? new SceneObject("Camera").Add<Camera>()).Owner;
        camera.Position = from;
        camera.LookAt(at + Vectors.Up * 0.5f);
    }

    private static void Release(Vector3 place, int gait)
    {
        Stage.Find<Animal>()?.Owner.Destroy();
        Physics.CastDown(place with { Y = 300f }, 500f, Layers.Walkable, out RayHit ground);
        Animal cat = Resources
            .Require<Template>("Prefabs/AnimalPlayerMale")
            .Spawn(setUp: it =>
            {
                it.Position = ground.Point;
                it.FindChild("FreeCamera")!.SetActive(false);
            })
            .Get<Animal>();
        cat.Owner.Get<PlayerInput>().Enabled = false;
        cat.Owner.Get<RpgPlayerController>().Enabled = false;
        (cat.Speed2, cat.Speed3) = (gait == 2, gait == 3);
        cat.Move(Vector3.Zero, Direction: false);
    }
}
