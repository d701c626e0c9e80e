/*
 * Tests what moves through the physics world: walkers, falling bodies, trigger zones and path
 * agents. Each test lays out ground and obstacles with Playground, then advances the shared world
 * frame by frame and checks where things end up. Walkers move only when told to, through the Walk
 * helper, while bodies and agents move as the world steps. xUnit makes a new instance for each
 * test, so each one starts with a fresh world and disposes of it afterwards.
 */
namespace Sarvoki.Tests;

public sealed class MoverTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_walker_drops_to_the_ground_follows_it_and_takes_a_step_but_no_cliff()
    {
        // Waves for z below 0, flat from 0 to 10, then a slope rising 3 for each unit forward,
        // which is the cliff.
        HeightField field = Playground.Ground(
            (_, z) => MathF.Sin(z * 0.5f) * (z < 0f ? 1f : 0f) + MathF.Max(z - 10f, 0f) * 3f
        );
        // The step reaches from z 3.5 to 6.5, and its top is at 0.3, half of its height of 0.6.
        Playground.Box("TerrainLayer", new Vector3(0f, 0f, 5f), new Vector3(4f, 0.6f, 3f));
        Walker walker = Playground.Place("Animals", new Vector3(0f, 4f, -20f)).Add<Walker>();

        Walk(walker, Vector3.Zero, 1f);
        for (int i = 0; i < 100; i++)
        {
            Walk(walker, Vectors.Forward * 5f, 0.05f);
            Vector3 feet = walker.Owner.Position;
            Assert.True(walker.IsGrounded);
            // Nearer the step the feet may stand on it instead of on the field, so the heights are
            // compared only up to z 3.
            if (feet.Z < 3f)
                Assert.Equal(field.HeightAt(feet.X, feet.Z), feet.Y, 0.001f);
        }
        // 100 walks of 0.05 s at speed 5 cover 25 units, from z -20 to 5, the middle of the step.
        Assert.Equal(0.3f, walker.Owner.Position.Y, 0.001f);

        Walk(walker, new Vector3(1f, 0f, 5f), 4f);
        // Unhindered it would reach z 25. It must stop at the foot of the cliff yet keep its
        // sideways speed, giving x 4 after 4 s.
        Assert.Equal(10f, walker.Owner.Position.Z, 0.2f);
        Assert.Equal(4f, walker.Owner.Position.X, 0.2f);
    }

    [Fact]
    public void A_walker_turned_along_a_slope_towards_the_edge_of_the_ground_stays_where_it_stood()
    {
        // A cliff that rises to the north-west and meets the eastern edge, where the ground ends.
        Playground.Ground((x, z) => MathF.Max(z - x + 39.5f, 0f) * 3f);
        // At x 39.9 the cliff starts at z 0.4, just ahead of the walker, and the ground ends 0.1
        // to its right. Sliding along the foot of the slope would carry it over the edge.
        Walker walker = Playground.Place("Animals", new Vector3(39.9f, 0f, 0.2f)).Add<Walker>();
        Walk(walker, Vector3.Zero, 0.2f);
        Vector3 stood = walker.Owner.Position;

        walker.Move(Vectors.Forward * 0.3f);

        Assert.True(walker.IsGrounded);
        Assert.Equal(stood, walker.Owner.Position);
    }

    [Fact]
    public void Walkers_block_each_other_unless_they_or_their_layers_are_let_pass()
    {
        Playground.Ground();
        Walker standing = Playground.Place("Animals").Add<Walker>();

        Assert.False(GetsPast(_ => { }));
        Assert.True(GetsPast(walker => standing.LetPass(walker)));
        // This case comes last because it lets whole layers pass, which would also cover walkers
        // made later. The case before it exempts a single walker.
        Assert.True(GetsPast(walker => Physics.LetPass(standing.Owner.Layer, walker.Owner.Layer)));

        bool GetsPast(Action<Walker> prepare)
        {
            Walker walker = Playground.Place("Cubs", new Vector3(0f, 0f, -3f)).Add<Walker>();
            prepare(walker);
            // A free walker gets from z -3 to 3 in this second; a blocked one stays short of the
            // standing walker at the origin.
            Walk(walker, Vectors.Forward * 6f, 1f);
            // Takes this walker out of the way of the next one, which starts from the same place.
            walker.Enabled = false;
            return walker.Owner.Position.Z > 2f;
        }
    }

    [Fact]
    public void A_body_falls_to_rest_and_no_shove_takes_it_through_a_thin_wall()
    {
        Playground.Ground();
        Playground.Box("Obstacle", new Vector3(0f, 0f, 5f), new Vector3(60f, 20f, 0.05f));
        SceneObject animal = Playground.Place("Player", Vectors.Up * 30f);
        // The capsule lies along the animal with its underside at 0.6 - 0.3 = 0.3 above the
        // object's position, yet the position itself must come to rest at height 0.
        animal.Add<CollisionCapsule>(hull =>
            (hull.Center, hull.Radius, hull.Axis) = (Vectors.Up * 0.6f, 0.3f, Vectors.Forward)
        );
        Body body = animal.Add<Body>();

        _world.Wait(3f);
        Assert.True(body.IsResting);
        Assert.Equal(0f, animal.Position.Y, 0.001f);

        for (int i = 0; i < 8; i++)
        {
            // Each shove sets the position directly and is far longer than the wall is thick, so
            // only the following step can hold the body back. The eight sideways parts must still
            // add up to x 8.
            animal.Position += new Vector3(1f, 0f, 3f);
            _world.Step();
        }
        Assert.Equal(4f, animal.Position.Z, 0.05f);
        Assert.Equal(8f, animal.Position.X, 0.05f);
    }

    [Theory]
    [InlineData("walks out")]
    [InlineData("is disabled")]
    [InlineData("is destroyed")]
    [InlineData("sees the zone deactivated")]
    public void A_meeting_with_a_trigger_begins_once_and_ends_once(string ending)
    {
        Playground.Ground();
        CollisionBox zone = Playground.Box("Trigger", default, new Vector3(4f), isTrigger: true);
        Listener listener = zone.Owner.Add<Listener>();
        Playground.Place("Cubs").Add<Walker>();
        // The walker of layer "Cubs" stands inside the zone but is left out of the mask, so it
        // must not be heard. The ground's layer is in the mask, and still only the animal is
        // expected in the list.
        zone.Senses = Layers.Mask("Animals", "TerrainLayer");
        Walker walker = Playground.Place("Animals", new Vector3(1.5f, 0f, -4f)).Add<Walker>();

        // Leads from z -4 to 0, inside the zone, which spans -2 to 2. The same walk again ends at
        // z 4, outside.
        Walk(walker, Vectors.Forward * 4f, 1f);
        switch (ending)
        {
            case "walks out":
                Walk(walker, Vectors.Forward * 4f, 1f);
                break;
            case "is disabled":
                walker.Enabled = false;
                break;
            case "is destroyed":
                walker.Owner.Destroy();
                break;
            default:
                zone.Owner.SetActive(false);
                break;
        }
        // Leaves time for the end of the meeting to be reported, and for a wrong second report to
        // show up.
        _world.Wait(0.2f);

        Assert.Equal(["Animals entered", "Animals left"], listener.Heard);
        Assert.True(listener.Stays > 10);
    }

    [Fact]
    public void An_agent_goes_round_a_wall_that_appears_and_stops_short_of_a_goal_it_cannot_reach()
    {
        Playground.Ground((x, _) => x * 0.1f);
        Playground.Place("Default").Add<WalkableArea>();
        PathAgent agent = Playground.Place("Cubs", new Vector3(0f, 0f, -10f)).Add<PathAgent>();
        agent.Destination = new Vector3(0f, 0f, 10f);
        _world.Wait(0.5f);

        // Spans x -6 to 6 across the straight way, after the agent has already set out, so its
        // path has to change on the move.
        CollisionBox wall = Playground.Box("Obstacle", default, new Vector3(12f, 6f, 1f));
        for (int frame = 0; frame < 600; frame++)
        {
            _world.Step();
            Vector3 feet = agent.Owner.Position;
            Assert.False(wall.Bounds.Grown(0.1f).Contains(feet));
            // The ground rises 0.1 for each unit of x, so the detour also shows whether the feet
            // keep to the slope.
            Assert.Equal(feet.X * 0.1f, feet.Y, 0.001f);
        }
        Assert.Equal(0f, Vector3.Distance(agent.Destination.Value, agent.Owner.Position), 0.1f);

        // Now wider than the 80 units of ground, so there is no way round. The near face is at z
        // 0.5, and the agent has to halt a little before it.
        wall.Size = new Vector3(100f, 20f, 1f);
        agent.Destination = new Vector3(0f, 0f, -10f);
        _world.Wait(5f);
        Assert.InRange(agent.Owner.Position.Z, 0.9f, 1.6f);
    }

    [Fact]
    public void Paths_through_a_wood_keep_clear_of_every_trunk_and_make_no_long_detours()
    {
        Playground.Ground();
        Vector3[] trunks = [.. Enumerable.Range(0, 80).Select(_ => Dice.InsideUnitSphere().Flat() * 22f)];
        CollisionBatch wood = Playground.Place("Obstacle").Add<CollisionBatch>();
        Array.ForEach(trunks, trunk => wood.AddCapsule(trunk, trunk + Vectors.Up * 4f, 0.5f));
        WalkableArea area = Playground.Place("Default").Add<WalkableArea>();
        List<Vector3> corners = [];

        for (int i = 0; i < 30; i++)
        {
            // Starts on a circle of radius 26, outside the wood, whose trunks reach 22.5 at most.
            Vector3 from = Dice.InsideUnitSphere().Flat().Unit() * 26f;
            Assert.True(area.FindPath(from, -from, corners));

            // The path leaves out its start and ends exactly at the goal, hence the start is put
            // in front below.
            Assert.Equal(-from, corners[^1]);
            (Vector3, Vector3)[] legs = [.. corners.Prepend(from).Zip(corners)];
            // The straight line is 52 long, so a path may be at most 6 longer.
            Assert.InRange(legs.Sum(leg => Vector3.Distance(leg.Item1, leg.Item2)), 51.9f, 58f);
            foreach ((Vector3 start, Vector3 end) in legs)
            {
                for (float along = 0f; along <= 1f; along += 0.01f)
                    Assert.True(trunks.Min(trunk => Vector3.Distance(trunk, Vector3.Lerp(start, end, along))) > 0.6f);
            }
        }
    }

    private void Walk(Walker walker, Vector3 velocity, float seconds)
    {
        // Rounding keeps a quotient slightly above a whole number from adding a frame. The world
        // steps before each move, so nothing has reacted to the last move when this returns.
        for (int frame = 0; frame < MathF.Round(seconds / TestWorld.FrameTime); frame++)
        {
            _world.Step();
            walker.Walk(velocity);
        }
    }

    private sealed class Listener : Component, ITriggerEnter, ITriggerStay, ITriggerExit
    {
        public List<string> Heard { get; } = [];
        public int Stays { get; private set; }

        public void OnEntered(Collider other) => Heard.Add($"{other.Owner.Name} entered");

        public void OnStaying(Collider other) => Stays++;

        /// <summary>
        /// When the walker is destroyed, its name must still be readable here.
        /// </summary>
        public void OnLeft(Collider other) => Heard.Add($"{other.Owner.Name} left");
    }
}
