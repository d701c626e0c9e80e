namespace Sarvoki.Engine;

/// <summary>
/// The box, centred on its object, in which agents find paths. Where they can walk is worked out from the solid
/// colliders when a path is first wanted, and again wherever those have changed since.
/// </summary>
public sealed class WalkableArea : Component
{
    private readonly PhysicsWorld _world = Runtime.Current.Physics;
    private readonly List<Shape> _near = [];
    private WalkGrid _grid = null!;
    private PathFinder _finder = null!;
    private Bounds? _unbaked;

    public Vector3 Size { get; set; } = new(60f, 40f, 60f);
    public float CellSize { get; set; } = 0.5f;

    /// <summary>How far paths keep from obstacles.</summary>
    public float Clearance { get; set; } = 0.5f;

    /// <summary>What is lower than this is stepped over.</summary>
    public float StepHeight { get; set; } = 0.25f;

    /// <summary>In degrees.</summary>
    public float MaxSlope { get; set; } = 40f;

    /// <summary>The layers of the triggers that paths go round too, such as water.</summary>
    public LayerMask Avoids { get; set; }

    /// <summary>Rises whenever a path found earlier may no longer be good.</summary>
    internal int Version { get; private set; }

    internal Bounds Bounds { get; private set; }

    /// <summary>
    /// Fills in the corners to walk to, at height 0, and answers whether they lead to the goal. When they cannot, they
    /// lead as near to it as there is a way.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        _world.Refresh();
        if (_unbaked is { } changed)
            Bake(changed);
        _unbaked = null;
        return _finder.Find(from, to, corners);
    }

    protected internal override void OnEnabled()
    {
        _unbaked = Bounds = Bounds.Around(Owner.Position, Size * 0.5f);
        var origin = new Vector2(Bounds.Min.X, Bounds.Min.Z);
        _grid = new WalkGrid(
            origin,
            CellSize,
            (int)MathF.Ceiling(Size.X / CellSize),
            (int)MathF.Ceiling(Size.Z / CellSize)
        );
        _finder = new PathFinder(_grid);
        _world.SceneryChanged += NoteChange;
        _world.Areas.Add(this);
    }

    protected internal override void OnDisabled()
    {
        _world.SceneryChanged -= NoteChange;
        _world.Areas.Remove(this);
    }

    private void NoteChange(Bounds place)
    {
        place = place.Grown(Clearance + CellSize);
        if (!place.Intersects(Bounds))
            return;
        _unbaked = _unbaked?.Including(place) ?? place;
        Version++;
    }

    private void Bake(Bounds place)
    {
        (int firstColumn, int firstRow) = _grid.CellAt(place.Min);
        (int lastColumn, int lastRow) = _grid.CellAt(place.Max);
        for (int row = firstRow; row <= lastRow; row++)
        {
            for (int column = firstColumn; column <= lastColumn; column++)
                _grid.SetOpen(column, row, CanStandAt(_grid.CenterOf(column, row)));
        }
    }

    // A cell is open when any floor in it has room, so that a path may lead under an arch.
    private bool CanStandAt(Vector3 place)
    {
        Vector3 origin = place with { Y = Bounds.Max.Y };
        for (
            int level = 0;
            Physics.CastDown(origin, origin.Y - Bounds.Min.Y, _world.Walkable, out RayHit floor);
            level++
        )
        {
            if ((level == 0 || HasCeiling(floor, origin.Y)) && HasRoom(floor))
                return true;
            origin = floor.Point + Vectors.Down * StepHeight;
        }
        return false;
    }

    // Looking up from inside a boulder meets nothing; from under an arch it meets the arch.
    private bool HasCeiling(in RayHit floor, float below) =>
        Physics.CastRay(new Ray(floor.Point, Vectors.Up), below + StepHeight - floor.Point.Y, _world.Walkable, out _);

    private bool HasRoom(in RayHit floor)
    {
        var body = Capsule.Sphere(floor.Point + Vectors.Up * (StepHeight + Clearance), Clearance);
        var feet = Capsule.Sphere(floor.Point, 0f);
        return floor.Normal.Y >= MathF.Cos(MaxSlope * Calc.ToRadians)
            && !Touches(body, LayerMask.All, triggers: false)
            && !Touches(feet, Avoids, triggers: true);
    }

    private bool Touches(in Capsule probe, LayerMask mask, bool triggers)
    {
        _world.Collect(probe.Bounds, mask, triggers, _near);
        foreach (Shape shape in _near)
        {
            if (shape is not GroundShape && shape.Collider.Mover is null && shape.GapTo(probe).Distance < 0f)
                return true;
        }
        return false;
    }
}
