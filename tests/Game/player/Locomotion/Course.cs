namespace Sarvoki.Tests;

/// <summary>
/// The player's animal on a small course, steered by hand. Along x = 0 it is flat; along x = -20 a ramp leads north to
/// a ledge; along x = 20 lies a lake; along x = -35 the ground rises ever more steeply.
/// </summary>
public sealed class Course
{
    public const float LedgeHeight = 4f;
    public const float WaterLevel = -0.2f;

    private readonly GameDriver _game;

    public Course(GameDriver game, bool builds = true)
    {
        _game = game;
        if (builds)
        {
            Playground.Ground(HeightAt);
            Playground.Box("Water", new Vector3(20f, WaterLevel - 5f, 0f), new Vector3(24f, 10f, 24f), isTrigger: true);
        }
        Cat = Stage.Find<Animal>() ?? SpawnCat(Vector3.Zero);
    }

    public Animal Cat { get; }
    public Vector3 Position => Cat.Owner.Position;
    public string? Tag => Cat.Owner.Get<Animator>().Current.Tag;

    /// <summary>The tags that the animator has been through since the animal was last put somewhere.</summary>
    public List<string?> Tags { get; } = [];

    /// <summary>The player's animal with nobody steering it.</summary>
    public static Animal SpawnCat(Vector3 position)
    {
        SceneObject cat = Resources
            .Require<Template>("Prefabs/AnimalPlayerMale")
            .Spawn(setUp: it => it.Position = position);
        cat.Get<PlayerInput>().Enabled = false;
        cat.Get<RpgPlayerController>().Enabled = false;
        return cat.Get<Animal>();
    }

    public static float HeightAt(float x, float z)
    {
        float ramp = x is > -25f and < -15f && z <= 0f ? LedgeHeight * Calc.InverseLerp(-20f, -6f, z) : 0f;
        float lake = 3f * Calc.SmoothStep(12f, 4f, new Vector2(x - 20f, z).Length());
        float hill = x < -30f && z > 0f ? z * z * 0.04f : 0f;
        return ramp - lake + hill;
    }

    public void Put(float x, float z, float yaw = 0f, bool runs = false)
    {
        Assert.True(Physics.CastDown(new Vector3(x, 300f, z), 500f, Layers.Walkable, out RayHit ground));
        Steer(0f, 0f, 2f);
        Cat.Owner.Get<Body>().Teleport(ground.Point);
        Cat.Owner.EulerAngles = new Vector3(0f, yaw, 0f);
        (Cat.Speed2, Cat.Speed3) = (!runs, runs);
        Steer(0f, 0f, 0.5f);
        Tags.Clear();
    }

    public void Steer(float turn, float forward, float seconds, Action? eachFrame = null)
    {
        Cat.Move(new Vector3(turn, 0f, forward), Direction: false);
        for (int frame = 0; frame < MathF.Max(MathF.Round(seconds * _game.Options.FramesPerSecond), 1f); frame++)
        {
            _game.Step();
            (Cat.Jump, Cat.Attack1, Cat.Attack2, Cat.Action, Cat.Damaged) = (false, false, false, false, false);
            if (Tags.LastOrDefault() != Tag)
                Tags.Add(Tag);
            eachFrame?.Invoke();
        }
    }
}
