namespace Sarvoki.Tests;

public sealed class ComponentLifeTests : IDisposable
{
    private readonly TestWorld _world = new(
        (
            "Scenes/First.yaml",
            "children: { A: { LifeRecorder: }, B: { LifeRecorder: }, Off: { active: false, LifeRecorder: } }"
        ),
        ("Scenes/Second.yaml", "children: { C: { LifeRecorder: } }")
    );

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_scene_wakes_as_a_whole_and_leaves_as_a_whole()
    {
        Stage.Load("First");
        _world.Step();
        Assert.Equal("A wakes, B wakes, A on, B on, A starts, B starts, A updates, B updates", Story());

        SceneObject a = Stage.FindByName("A")!;
        Stage.FindByName("B")!.KeepAcrossScenes();
        Stage.Load("Second");
        _world.Step();

        Assert.EndsWith("A off, A leaves, C wakes, C on, C starts, B updates, C updates", Story());
        Assert.Null(a.OrNull());
    }

    [Fact]
    public void A_held_back_scene_waits_until_it_may_activate()
    {
        SceneLoad load = Stage.LoadInBackground("Second")!;
        load.MayActivate = false;
        _world.Step(3);
        Assert.Equal((SceneLoad.ReadyProgress, ""), (load.Progress, Stage.ActiveScene.Name));

        load.MayActivate = true;
        _world.Step();

        Assert.Equal((1f, "Second"), (load.Progress, Stage.ActiveScene.Name));
        Assert.Null(Stage.LoadInBackground("Nowhere"));
    }

    [Fact]
    public void A_failing_callback_is_logged_with_its_path_and_the_frame_goes_on()
    {
        _world.Log.AllowError("Den/Broken");
        new SceneObject("Broken", new SceneObject("Den")).Add<LifeRecorder>().Fails = true;
        new SceneObject("Sound").Add<LifeRecorder>();

        _world.Step();

        Assert.Single(_world.Log.Errors);
        Assert.EndsWith("Sound updates", Story());
    }

    [Fact]
    public void Routines_follow_scaled_time_outlive_disabling_and_stop_with_their_object()
    {
        LifeRecorder owner = new SceneObject("Owner").Add<LifeRecorder>();
        int ticks = 0;
        Routine routine = owner.StartRoutine(Tick());
        Assert.Equal(1, ticks);

        Time.Scale = 0f;
        _world.Wait(3f);
        Assert.Equal(1, ticks);

        Time.Scale = 1f;
        owner.Enabled = false;
        _world.Wait(2.5f);
        Assert.Equal(3, ticks);

        owner.Owner.SetActive(false);
        owner.Owner.SetActive(true);
        _world.Wait(3f);
        Assert.Equal((3, true), (ticks, routine.IsDone));

        IEnumerator Tick()
        {
            for (ticks++; ; ticks++)
                yield return Pause();
        }

        static IEnumerator Pause()
        {
            yield return Wait.Seconds(1f);
        }
    }

    [Fact]
    public void What_physics_steps_move_is_drawn_moving_evenly()
    {
        const float frameTime = 1f / 144f;
        SceneObject runner = new SceneObject("Runner").Add<SteadyRunner>().Owner;
        var rider = new SceneObject("Rider", runner);
        _world.Step(10, frameTime);

        for (int frame = 0; frame < 20; frame++)
        {
            float before = rider.DrawnPosition.Z;
            _world.Step(1, frameTime);
            Assert.Equal(SteadyRunner.Speed * frameTime, rider.DrawnPosition.Z - before, tolerance: 1e-4f);
        }
    }

    private string Story() =>
        string.Join(", ", _world.Log.Lines.Where(line => line.StartsWith('*')).Select(line => line[1..]));

    private sealed class LifeRecorder : Component
    {
        public bool Fails { get; set; }

        protected internal override void OnWake() => Note("wakes");

        protected internal override void OnEnabled() => Note("on");

        protected internal override void OnStart() => Note("starts");

        protected internal override void OnUpdate() => Note(Fails ? throw new InvalidOperationException() : "updates");

        protected internal override void OnDisabled() => Note("off");

        protected internal override void OnDestroyed() => Note("leaves");

        private void Note(string what) => EngineLog.Info($"*{Owner.Name} {what}");
    }

    private sealed class SteadyRunner : Component
    {
        public const float Speed = 5f;

        protected internal override void OnPhysicsStep() => Owner.Position += Vectors.Forward * Speed * Time.Delta;
    }
}
