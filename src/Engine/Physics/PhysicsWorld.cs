namespace Sarvoki.Engine;

/// <summary>The live colliders and bodies of one runtime.</summary>
internal sealed class PhysicsWorld
{
    // A long ray is searched a piece at a time, so that it stops early and never covers a large box of cells.
    private const float RayPiece = 2f * ShapeGrid.CellSize;

    private readonly ShapeGrid _solids = new();
    private readonly ShapeGrid _triggers = new();
    private readonly List<Collider> _stale = [];
    private readonly List<Shape> _candidates = [];
    private readonly LayerMask[] _passable = new LayerMask[Layers.Count];
    private LayerMask? _walkable;

    /// <summary>Raised with the place where a solid collider that belongs to no mover came, went or moved.</summary>
    public event Action<Bounds>? SceneryChanged;

    public LayerMask Walkable => _walkable ??= Layers.Walkable;
    public TriggerTracker Triggers { get; } = new();
    public List<Body> Bodies { get; } = [];
    public List<WalkableArea> Areas { get; } = [];

    /// <summary>For movers to keep what is near them while they cast rays.</summary>
    public List<Shape> Blockers { get; } = [];

    public void Step()
    {
        foreach (Body body in Bodies)
            body.Advance(Time.Delta);
        Triggers.Step(this);
    }

    /// <summary>Holds back the bodies that scripts and animations moved into something during the frame.</summary>
    public void SettleBodies()
    {
        foreach (Body body in Bodies)
            body.Settle();
    }

    /// <summary>The collider's shapes are brought up to date before the next question.</summary>
    public void NoteStale(Collider collider) => _stale.Add(collider);

    public void File(Shape shape)
    {
        GridOf(shape).File(shape);
        NoteChange(shape);
    }

    public void Remove(Shape shape)
    {
        NoteChange(shape);
        GridOf(shape).Remove(shape);
    }

    public void NoteChange(Shape shape)
    {
        if (shape is { Cells: not null, Collider: { Mover: null, IsTrigger: false } })
            SceneryChanged?.Invoke(shape.Bounds);
    }

    public void Refresh()
    {
        foreach (Collider collider in _stale)
            collider.Refresh();
        _stale.Clear();
    }

    public void LetPass(int layer, int otherLayer)
    {
        _passable[layer] |= LayerMask.Of(otherLayer);
        _passable[otherLayer] |= LayerMask.Of(layer);
    }

    public LayerMask LayersBlocking(int layer) => ~_passable[layer];

    /// <summary>Fills <paramref name="found"/> with the triggers, or else the solid shapes, whose boxes meet this one.</summary>
    public void Collect(in Bounds bounds, LayerMask mask, bool triggers, List<Shape> found)
    {
        Refresh();
        found.Clear();
        ShapeGrid grid = triggers ? _triggers : _solids;
        grid.BeginSearch();
        grid.Collect(bounds, mask, found);
    }

    public bool Cast(in Ray ray, float radius, float reach, LayerMask mask, bool withTriggers, out RayHit hit)
    {
        Refresh();
        hit = default;
        if (ray.Direction == Vector3.Zero)
            return false;
        Cast(_solids, ray, radius, ref reach, mask, ref hit);
        if (withTriggers)
            Cast(_triggers, ray, radius, ref reach, mask, ref hit);
        return hit.Collider is not null;
    }

    /// <summary>
    /// Finds walkable ground from <paramref name="lift"/> above the feet to <paramref name="drop"/> below them. Feet
    /// that have got under a height field find its surface however far up it is, so nothing is ever lost below it.
    /// </summary>
    public bool FindFooting(Vector3 feet, float lift, float drop, out RayHit footing)
    {
        Vector3 top = feet + Vectors.Up * lift;
        Collect(new Bounds(feet + Vectors.Down * drop, top), Walkable, triggers: false, _candidates);
        footing = default;
        foreach (Shape shape in _candidates)
        {
            Vector3 origin = shape is GroundShape ? top with { Y = MathF.Max(shape.Bounds.Max.Y, top.Y) } : top;
            (float distance, Vector3 normal) = shape.Cast(new Ray(origin, Vectors.Down), origin.Y - feet.Y + drop);
            Vector3 point = origin + Vectors.Down * distance;
            if (float.IsFinite(distance) && (footing.Collider is null || point.Y > footing.Point.Y))
                footing = new RayHit(shape.Collider, point, normal, top.Y - point.Y);
        }
        return footing.Collider is not null;
    }

    public void Overlap(in Capsule capsule, LayerMask mask, bool withTriggers, List<Collider> found)
    {
        found.Clear();
        AddOverlaps(capsule, mask, triggers: false, found);
        if (withTriggers)
            AddOverlaps(capsule, mask, triggers: true, found);
    }

    private ShapeGrid GridOf(Shape shape) => shape.Collider.IsTrigger ? _triggers : _solids;

    private void AddOverlaps(in Capsule capsule, LayerMask mask, bool triggers, List<Collider> found)
    {
        Collect(capsule.Bounds, mask, triggers, _candidates);
        foreach (Shape shape in _candidates)
        {
            if (shape.GapTo(capsule).Distance <= 0f && !found.Contains(shape.Collider))
                found.Add(shape.Collider);
        }
    }

    private void Cast(ShapeGrid grid, in Ray ray, float radius, ref float reach, LayerMask mask, ref RayHit hit)
    {
        if (!grid.Extent.Grown(radius).Clip(ray.Origin, ray.Direction, reach, out float start, out float end))
            return;
        float piece = RayPiece / MathF.Max(ray.Direction.Flat().Length(), Calc.Tiny);
        grid.BeginSearch();
        for (; start <= MathF.Min(end, reach); start += piece)
        {
            _candidates.Clear();
            grid.Collect(
                new Capsule(ray.At(start), ray.At(MathF.Min(start + piece, end)), radius).Bounds,
                mask,
                _candidates
            );
            foreach (Shape shape in _candidates)
            {
                (float distance, Vector3 normal) =
                    radius > 0f ? shape.Sweep(ray, radius, reach) : shape.Cast(ray, reach);
                if (!float.IsFinite(distance))
                    continue;
                hit = new RayHit(shape.Collider, ray.At(distance) - normal * radius, normal, distance);
                reach = distance;
            }
        }
    }
}
