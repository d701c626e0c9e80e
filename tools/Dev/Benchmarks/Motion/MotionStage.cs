namespace Sarvoki.Dev;

/// <summary>
/// Flat ground for the player's animal and the wild ones, with a slope of <see cref="SlopeDegrees"/> that rises to the
/// east beyond x = <see cref="SlopeFoot"/>. What belongs to the game is kept in statics, which are the game's own
/// copy's, and is only touched inside the game.
/// </summary>
internal sealed class MotionStage
{
    public const float SlopeDegrees = 25f;
    public const float SlopeFoot = 20f;
    private const float HalfSize = 70f;

    private readonly GameDriver _game;

    public MotionStage(GameDriver game)
    {
        _game = game;
        // The wild animals' map markers look for the world's animal list, which this bare ground lacks.
        game.Log.AllowError("Animal database not found");
        game.Do(() =>
        {
            float rise = MathF.Tan(SlopeDegrees * Calc.ToRadians);
            var field = HeightField.Sample(
                new Vector2(-HalfSize),
                1f,
                (int)(2f * HalfSize) + 1,
                (int)(2f * HalfSize) + 1,
                (x, _) => MathF.Max(x - SlopeFoot, 0f) * rise
            );
            new SceneObject("Ground") { Layer = Layers.IndexOf("TerrainLayer") }.Add<CollisionGround>(ground =>
                ground.Field = field
            );
            SceneObject cat = Resources.Require<Template>("Prefabs/AnimalPlayerMale").Spawn();
            cat.Get<PlayerInput>().Enabled = false;
            cat.Get<RpgPlayerController>().Enabled = false;
            Cat = cat.Get<Animal>();
        });
        game.Step(2);
        game.Do(() => CatPaws = new Paws(Cat.Owner));
    }

    public static Animal Cat { get; private set; } = null!;
    public static Paws CatPaws { get; private set; } = null!;

    /// <summary>The wild animal that is watched now.</summary>
    public static SceneObject? Wild { get; set; }

    public float CatYaw => _game.Ask(() => Cat.Owner.Forward.Yaw());

    public static float GroundAt(float x) => MathF.Max(x - SlopeFoot, 0f) * MathF.Tan(SlopeDegrees * Calc.ToRadians);

    /// <summary>Puts the cat down, standing, in a gait: 1 walks, 2 trots, 3 gallops.</summary>
    public void Put(float x, float z, float yaw, int gait)
    {
        Steer(0f, 0f, 1f);
        _game.Do(() =>
        {
            Cat.Owner.Get<Body>().Teleport(new Vector3(x, GroundAt(x), z));
            Cat.Owner.EulerAngles = new Vector3(0f, yaw, 0f);
            (Cat.Speed1, Cat.Speed2, Cat.Speed3) = (gait == 1, gait == 2, gait == 3);
        });
        Steer(0f, 0f, 1.5f);
    }

    public void SetGait(int gait) =>
        _game.Do(() => (Cat.Speed1, Cat.Speed2, Cat.Speed3) = (gait == 1, gait == 2, gait == 3));

    /// <summary>Holds the stick for a while, or until <paramref name="until"/> holds; the cat's feet are watched.</summary>
    public void Steer(float turn, float forward, float seconds, Func<bool>? until = null, Action? eachFrame = null)
    {
        int frames = (int)MathF.Round(seconds * _game.Options.FramesPerSecond);
        for (int frame = 0; frame < frames; frame++)
        {
            _game.Do(() => Cat.Move(new Vector3(turn, 0f, forward), Direction: false));
            _game.Step();
            _game.Do(() => CatPaws.Look());
            eachFrame?.Invoke();
            if (until?.Invoke() == true)
                return;
        }
    }

    /// <summary>A wild animal that nobody culls, on the flat ground.</summary>
    public void SpawnWild(string species, Vector3 position, float yaw)
    {
        _game.Do(() =>
            Wild = Resources
                .Require<Template>($"Prefabs/Animals/{species}")
                .Spawn(setUp: it =>
                {
                    it.Position = position with { Y = GroundAt(position.X) };
                    it.EulerAngles = new Vector3(0f, yaw, 0f);
                    it.Get<MobAi>().AutoTrack = false;
                })
        );
        _game.Step(2);
    }
}
