/*
 * Tests how templates written in YAML become objects, and how faults in them are reported. The
 * first test spawns a template that extends another; the others run ContentCheck over faulty files
 * and compare the logged errors, including file and line. TestDoor is the component these files
 * configure, with a required reference, plain values and an event. Content is supplied to
 * TestWorld as pairs of file name and text, so line numbers count from the start of those strings.
 */
namespace Sarvoki.Tests;

public class TemplateTests
{
    /// <summary>
    /// The parameter sign defaults to null, which leaves the component's own "blank" in place. The
    /// opened entry binds the event to Count with the argument 2.
    /// </summary>
    private const string Gate = """
        params: { width: 1, sign: ~ }
        TestDoor: { width: $width, sign: $sign, leaf: Frame/Leaf, opened: TestDoor.Count(2) }
        children:
          Frame: { children: { Leaf: { position: [0, 1, 0], scale: 3 } } }
          Lantern:
        """;

    [Fact]
    public void A_template_extends_another_and_each_copy_refers_to_its_own_parts()
    {
        const string wideGate = """
            extends: Gate
            with: { width: 4.5 }
            remove: [Lantern]
            children:
              Frame/Leaf: { position: [0, 2, 0] }
            """;
        using var world = new TestWorld(("Gate.yaml", Gate), ("WideGate.yaml", wideGate));
        Template template = Resources.Require<Template>("WideGate");

        TestDoor first = template.Spawn().Get<TestDoor>();
        TestDoor second = template.Spawn().Get<TestDoor>();
        // Raised on the first copy only, so totals of 2 and 0 show that the binding calls the
        // component of its own copy.
        first.Opened.Raise();

        Assert.Equal((4.5f, "blank"), (first.Width, first.Sign));
        // The extending file moves Leaf to height 2 but says nothing of scale, so the 3 from Gate
        // has to survive the merge.
        Assert.Equal((2f, 3f), (first.Leaf.LocalPosition.Y, first.Leaf.LocalScale.X));
        Assert.Equal(["Frame"], first.Owner.Children.Select(child => child.Name));
        Assert.True(second.Leaf.IsWithin(second.Owner));
        Assert.Equal((2, 0), (first.Total, second.Total));
    }

    /// <summary>
    /// Cases about another field of TestDoor also give "leaf: .", the object itself, because a
    /// missing leaf would be a fault of its own.
    /// </summary>
    [Theory]
    [InlineData("TestDor: {}", "no such component")]
    [InlineData("TestDoor: { leaf: ., widht: 2 }", "no field widht")]
    [InlineData("TestDoor: { leaf: ., width: wide }", "not a valid")]
    [InlineData("TestDoor: { width: 2 }", "_leaf is required")]
    [InlineData("TestDoor: { leaf: Hinge }", "no object Hinge")]
    [InlineData("TestDoor: { leaf: ., opened: TestDoor.Slam }", "no public method Slam")]
    [InlineData("TestDoor: { leaf: ., opened: TestDoor.Hidden }", "no public method Hidden")]
    [InlineData("ModelView: { model: Models/Nothing }", "no Model at Models/Nothing")]
    [InlineData("layer: Attic", "no layer Attic")]
    [InlineData("extends: Missing", "no Missing to extend")]
    [InlineData("extends: Faulty", "extends itself")]
    [InlineData("tag: again", "given twice")]
    [InlineData("position: *elsewhere", "aliases")]
    [InlineData("Animator: { graph: { states: { A: { transitions: [{ to: A, when: Go }] } } } }", "no parameter Go")]
    [InlineData("Animator: { graph: { states: { A: { transitions: [{ to: B }] } } } }", "no state B")]
    [InlineData("Animator: { graph: { states: { A: { clip: Fly } } } }", "no clip Fly")]
    public void The_check_names_the_file_and_line_of_a_fault(string line, string expected)
    {
        using var world = new TestWorld(("Faulty.yaml", $"# A gate\ntag: gate\n{line}\n"));
        world.Log.AllowError("Faulty");

        ContentCheck.Run(world.Content);

        // The same fault may be logged more than once, hence Distinct; a second, different message
        // would fail the test.
        string fault = Assert.Single(world.Log.Errors.Distinct());
        Assert.StartsWith("test/Faulty.yaml:3: ", fault);
        Assert.Contains(expected, fault);
    }

    [Fact]
    public void A_fault_deep_in_a_graph_is_named_at_its_own_line()
    {
        const string graph = """
            type: AnimatorGraph
            parameters: { Speed: Float }
            states:
              Idle:
                transitions: [{ to: Walk, when: Speed > 0.1 }]
              Walk:
                by: Sped
                transitions:
                  - { to: Idle, when: Stop }
                  - { to: Run }
            """;
        using var world = new TestWorld(("Gait.yaml", graph));
        world.Log.AllowError("Gait");

        ContentCheck.Run(world.Content);

        string[] expected =
        [
            "test/Gait.yaml:6: AnimatorGraph: there is no parameter Sped",
            "test/Gait.yaml:9: AnimatorGraph: there is no parameter Stop",
            "test/Gait.yaml:10: AnimatorGraph: there is no state Run",
        ];
        Assert.Equal(expected.Order(), world.Log.Errors.Distinct().Order());
    }

    private sealed class TestDoor : Component
    {
        /// <summary>
        /// Templates set this private field under the name leaf, without the underscore, and a
        /// template that omits it is reported.
        /// </summary>
        [Authored]
        private SceneObject _leaf = null!;

        public float Width { get; set; }
        public string Sign { get; set; } = "blank";
        public EventBinding Opened { get; } = new();
        public SceneObject Leaf => _leaf;
        public int Total { get; private set; }

        public void Count(int amount) => Total += amount;

        /// <summary>
        /// Internal so that the check has a method that exists but may not be bound.
        /// </summary>
        internal void Hidden() => Total = -1;
    }
}
