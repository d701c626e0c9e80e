/*
 * Plays one small animator graph on a one-bone model and checks its events, transitions, root
 * motion, strides, brakes and tracks. The constructor builds the body and steps the world once, so
 * a test starts with a running machine. Tests then set triggers, step or wait, and read the
 * animator, the body's position or the EventCounter. The clips hold the bone still, so its height
 * shows which clip is weighing in, while root travel shows the pace.
 */
using Sarvoki.Art;

namespace Sarvoki.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The event in Right, at 0.95, lies beyond the point 0.9 where Attack may leave for Idle, so
    /// it has to be delivered although the exit is already due. The transitions under "any" can be
    /// taken from whichever state is current, whereas Opened is reached only from Idle.
    /// </summary>
    private const string Graph = """
        type: AnimatorGraph
        parameters: { Bite: Trigger, Rest: Trigger, Walk: Trigger, Flee: Trigger, Run: Trigger, Open: Trigger, Side: Int }
        any:
          - { to: Attack, when: Bite, fade: 0.1 }
          - { to: Idle, when: Rest }
          - { to: Walking, when: Walk, fade: 0 }
          - { to: Fleeing, when: Flee, fade: 0 }
          - { to: Running, when: Run, fade: 0 }
        states:
          Idle: { transitions: [{ to: Opened, when: Open, fade: 0 }] }
          Walking: { clip: Walk, events: [{ marker: Step, call: Count }] }
          Fleeing: { stride: [Walk], events: [{ marker: Step, call: Count }] }
          Running: { clip: Walk, brake: Braced, fullBrake: 4 }
          Opened: { duration: 1, tracks: [{ property: position, curve: Linear, keys: { 0: 0, 1: [0, 4, 0] } }] }
          Attack:
            tag: Fierce
            behaviours: [{ type: SidePicker }]
            entry: [{ to: Right, when: Side == 2 }]
            states: { Left: {}, Right: { duration: 0.2, events: [{ at: 0.95, call: Count }] } }
            transitions: [{ to: Idle, after: 0.9 }]
        """;

    /// <summary>
    /// Field initialisers run before the constructor body, so the world and its Graph.yaml exist by
    /// the time the constructor makes objects and asks Resources for the graph.
    /// </summary>
    private readonly TestWorld _world = new(("Graph.yaml", Graph));
    private readonly Animator _animator;
    private readonly EventCounter _events;

    public AnimatorTests()
    {
        var body = new SceneObject("Body");
        body.Add<ModelView>(view => view.Model = Walker());
        _events = body.Add<EventCounter>();
        _animator = body.Add<Animator>(animator => animator.Graph = Resources.Require<AnimatorGraph>("Graph"));
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A frame of 0.25 s is longer than the whole 0.2 s of Right, so the event and the exit fall
    /// within one step. At 1/144 s the same stretch is spread over dozens of frames.
    /// </summary>
    [Theory]
    [InlineData(1f / 144f)]
    [InlineData(1f / 30f)]
    [InlineData(0.25f)]
    public void An_event_fires_exactly_once_however_long_the_frame(float frameTime)
    {
        _animator.SetTrigger("Bite");

        _world.Step((int)(2f / frameTime), frameTime);

        Assert.Equal((1, "Idle"), (_events.Total, _animator.Current.Name));
    }

    [Fact]
    public void A_sub_machine_picks_its_state_after_its_behaviours_and_one_cut_short_sends_nothing()
    {
        _animator.SetTrigger("Bite");
        _world.Step();
        // Current stays Idle during the 0.1 s fade while Next is already Right. Right has no tag
        // of its own and answers with that of the enclosing Attack.
        Assert.Equal(("Idle", "Right", "Fierce"), (_animator.Current.Name, _animator.Next.Name, _animator.Next.Tag));

        _animator.SetTrigger("Rest");
        // A second is far longer than Right would have needed, so a count of zero means the event
        // was dropped and is not merely late.
        _world.Wait(1f);

        Assert.Equal(0, _events.Total);
    }

    /// <summary>
    /// The cases rule out the order of the graph's list as the deciding factor: Idle is listed
    /// before Walking and Walking before Fleeing, yet the winner comes once from the later entry
    /// and twice from the earlier.
    /// </summary>
    [Theory]
    [InlineData("Walk", "Rest", "Idle")]
    [InlineData("Rest", "Walk", "Walking")]
    [InlineData("Flee", "Walk", "Walking")]
    public void Of_two_triggers_in_one_frame_the_later_has_the_last_word(string first, string second, string expected)
    {
        _animator.SetTrigger(first);
        _animator.SetTrigger(second);

        _world.Wait(1f);

        Assert.Equal(expected, _animator.Current.Name);
    }

    [Theory]
    [InlineData(1f / 120f)]
    [InlineData(0.25f)]
    public void Root_motion_covers_the_clips_ground_at_any_frame_rate(float frameTime)
    {
        _animator.AppliesRootMotion = true;
        // The quarter turn sends the clip's forward travel along X, which shows that root motion
        // follows the body's facing.
        _animator.Owner.Turn(0f, 90f, 0f);
        _animator.SetTrigger("Walk");

        // Three seconds at two units a second make 6 units, and the markers at 0.5, 1.5 and 2.5 s
        // make three events. Rounding keeps a quotient just below a whole number from losing a
        // frame.
        _world.Step((int)MathF.Round(3f / frameTime), frameTime);

        Assert.Equal(6f, _animator.Owner.Position.X, tolerance: 0.01f);
        Assert.Equal(3, _events.Total);
    }

    [Fact]
    public void A_stride_keeps_pace_with_the_ground()
    {
        _animator.SetTrigger("Flee");
        for (int frame = 0; frame < 300; frame++)
        {
            // The test moves the body itself, at twice the walk's pace. In 300 frames, or five
            // seconds, it covers 20 units; the walk has one step in every 2 units, hence ten
            // events where the clip's own pace would give five.
            _animator.Owner.Position += Vectors.Forward * 4f * TestWorld.FrameTime;
            _world.Step();
        }

        Assert.Equal(10, _events.Total);
    }

    [Fact]
    public void A_brake_takes_its_clips_place_as_the_body_slows_down_hard_and_never_moves_it()
    {
        _animator.AppliesRootMotion = true;
        _animator.SetTrigger("Run");
        _world.Wait(1f);
        float start = _animator.Owner.Position.Z;
        // Runs on through both loops and ends at 120, so the final check expects two seconds of
        // root motion, 4 units, on top of the pushed distance.
        int frames = 0;

        // Pushed on beyond its own pace, at a speed that dies away over a second.
        float pushed = 0f;
        float mostBraced = 0f;
        for (; frames < 60; frames++)
        {
            // The push falls from 6 units a second to nothing in one second. That slowing of 6 is
            // above the graph's fullBrake of 4, so the brake should take over almost fully.
            float push = 6f * (1f - frames / 60f) * TestWorld.FrameTime;
            (_animator.Owner.Position, pushed) = (_animator.Owner.Position + Vectors.Forward * push, pushed + push);
            _world.Step();
            mostBraced = MathF.Max(mostBraced, Braced());
        }
        Assert.InRange(mostBraced, 0.9f, 1f);

        // Without the push the speed is steady again, and the brake has to fade out completely.
        for (; frames < 120; frames++)
            _world.Step();
        Assert.Equal(0f, Braced(), tolerance: 0.01f);
        // Root motion goes at the walk's two units a second, and nothing of the brake's own.
        Assert.Equal(start + pushed + 2f * frames * TestWorld.FrameTime, _animator.Owner.Position.Z, tolerance: 0.01f);

        // The walk holds the bone at height 0 and the brake at 1, so the height reads directly as
        // the brake's share of the blend.
        float Braced() => _animator.Owner.Get<ModelView>().Pose!.ModelMatrices[0].Translation.Y;
    }

    [Fact]
    public void A_track_moves_its_object_from_its_own_place_and_back()
    {
        _animator.SetTrigger("Open");
        _world.Wait(0.5f);
        // Halfway through the one-second linear track from 0 to 4 the height is 2.
        Assert.Equal(2f, _animator.Owner.Position.Y, tolerance: 0.01f);

        _animator.SetTrigger("Rest");
        _world.Wait(0.5f);
        // Compared without tolerance: leaving the state must restore the object's own place
        // exactly, not merely come near it.
        Assert.Equal(0f, _animator.Owner.Position.Y);
    }

    [Fact]
    public void A_lazily_made_model_makes_the_clips_of_the_graph_before_they_are_played_and_no_others()
    {
        List<string> made = [];
        var clips = new ClipsBakedOnUse(
            ["Walk", "Swim"],
            name =>
            {
                made.Add(name);
                return WalkClip();
            }
        );
        var body = new SceneObject("Lazy");
        body.Add<ModelView>(view => view.Model = Walker(clips));
        body.Add<Animator>(animator => animator.Graph = Resources.Require<AnimatorGraph>("Graph"));

        // No trigger is set, so no walking state has been entered. Walk is made because the graph
        // names it, and once only although several states use it; Swim is in the model but not in
        // the graph.
        _world.Step();

        Assert.Equal(["Walk"], made);
    }

    /// <summary>One bone that walks two units a second, with one step in each.</summary>
    private static Model Walker(IReadOnlyDictionary<string, AnimationClip>? clips = null)
    {
        var rest = new BonePose(Vector3.Zero, Quaternion.Identity, Vector3.One);
        // The mesh is empty because the tests read only the bone and the body's position.
        var mesh = new Mesh
        {
            Positions = [],
            Normals = [],
            Indices = [],
        };
        return new Model
        {
            Materials = [new Material()],
            Levels = [new DetailLevel(100f, [new ModelPart(mesh, 0)])],
            Skeleton = new Skeleton([new Bone("Root", -1, rest)]),
            Clips = clips ?? new Dictionary<string, AnimationClip> { ["Walk"] = WalkClip(), ["Braced"] = BracedClip() },
        };
    }

    private static AnimationClip WalkClip() =>
        StillClip("Walk", Vector3.Zero, travel: 2f, markers: [new ClipMarker("Step", 0.5f)]);

    /// <summary>The walk, with the bone raised by a unit, and a root that would run away if it were let.</summary>
    private static AnimationClip BracedClip() => StillClip("Braced", Vectors.Up, travel: 50f);

    /// <summary>A looping second that holds the one bone where it is put, and whose root goes forward by the travel.</summary>
    private static AnimationClip StillClip(string name, Vector3 bone, float travel, ClipMarker[]? markers = null)
    {
        // Both frames hold the same pose, so a change in the bone's height can come only from
        // blending clips. RootTravel has one entry per frame, and as the clip lasts one second,
        // the travel is also its speed in units a second.
        var pose = new BonePose(bone, Quaternion.Identity, Vector3.One);
        return new AnimationClip
        {
            Name = name,
            Duration = 1f,
            Loops = true,
            Frames =
            [
                [pose],
                [pose],
            ],
            RootTravel = [Vector3.Zero, new Vector3(0f, 0f, travel)],
            Markers = markers ?? [],
        };
    }

    /// <summary>
    /// The graph's events reach Count by its name, so renaming the method means changing the graph
    /// text too.
    /// </summary>
    private sealed class EventCounter : Component
    {
        public int Total { get; private set; }

        public void Count() => Total++;
    }

    /// <summary>
    /// Must run before the entry rules are read: Right is chosen only when Side is 2.
    /// </summary>
    private sealed class SidePicker : StateBehaviour
    {
        public override void OnMachineEntered(Animator animator) => animator.SetInt("Side", 2);
    }
}
