namespace Sarvoki.Engine;

/// <summary>
/// Gives an object a shape on the object's layer. A solid one stops casts and movers; a trigger only notices movers.
/// </summary>
public abstract class Collider : Component
{
    private List<Collider>? _passing;
    private bool _isStale;
    private bool _isWatched;

    public bool IsTrigger
    {
        get;
        set
        {
            RemoveShapes();
            field = value;
            MarkStale();
        }
    }

    /// <summary>The layers that a trigger notices.</summary>
    public LayerMask Senses { get; set; } = LayerMask.All;

    /// <summary>Makes a trigger notice solid colliders that belong to no mover too, such as the ground.</summary>
    public bool SensesScenery { get; set; }

    /// <summary>The box round the collider in the world, also while it is disabled.</summary>
    public Bounds Bounds
    {
        get
        {
            PlaceShapes();
            Bounds bounds = Shapes.Count > 0 ? Shapes[0].Bounds : Bounds.Around(Owner.Position, Vector3.Zero);
            foreach (Shape shape in Shapes)
                bounds = bounds.Including(shape.Bounds);
            return bounds;
        }
    }

    /// <summary>What carries the collider about: the nearest mover on or above its object when it was enabled.</summary>
    internal IMover? Mover { get; private set; }

    internal List<Shape> Shapes { get; } = [];

    private protected PhysicsWorld World { get; } = Runtime.Current.Physics;

    /// <summary>Lets this collider and another pass through each other.</summary>
    public void LetPass(Collider other)
    {
        _passing ??= [];
        _passing.RemoveAll(known => known.IsDestroyed || known == other);
        _passing.Add(other);
    }

    /// <summary>Adds the solid colliders that this solid one rests or presses against. One of the two must be round.</summary>
    public void CollectTouching(List<Collider> touching)
    {
        const float skin = 0.03f;
        if (!IsLive || IsTrigger)
            return;
        World.Refresh();
        foreach (Shape own in Shapes)
        {
            World.Collect(own.Bounds.Grown(skin), LayerMask.All, triggers: false, World.Blockers);
            foreach (Shape near in World.Blockers)
            {
                float gap =
                    own is RoundShape round ? near.GapTo(round.Capsule).Distance
                    : near is RoundShape nearRound ? own.GapTo(nearRound.Capsule).Distance
                    : float.MaxValue;
                if (gap <= skin && !near.Collider.Owner.IsWithin(Owner) && !touching.Contains(near.Collider))
                    touching.Add(near.Collider);
            }
        }
    }

    internal bool Passes(Collider other) => _passing?.Contains(other) == true || other._passing?.Contains(this) == true;

    internal void Refresh()
    {
        _isStale = false;
        if (!IsLive)
            return;
        foreach (Shape shape in Shapes)
            World.NoteChange(shape);
        PlaceShapes();
        foreach (Shape shape in Shapes)
            World.File(shape);
    }

    protected internal override void OnEnabled()
    {
        Mover = Owner.FindInParents<IMover>();
        Owner.Moved += MarkStale;
        MarkStale();
        _isWatched = Mover is not null || SensesScenery;
        if (_isWatched)
            World.Triggers.Watched.Add(this);
    }

    protected internal override void OnDisabled()
    {
        Owner.Moved -= MarkStale;
        RemoveShapes();
        if (_isWatched)
            World.Triggers.Watched.Remove(this);
    }

    /// <summary>Puts the shapes where the object is now.</summary>
    private protected abstract void PlaceShapes();

    private protected void MarkStale()
    {
        if (_isStale || !IsLive)
            return;
        _isStale = true;
        World.NoteStale(this);
    }

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        MarkStale();
    }

    private protected TShape SingleShape<TShape>(Func<Collider, TShape> create)
        where TShape : Shape
    {
        if (Shapes.Count == 0)
            Shapes.Add(create(this));
        return (TShape)Shapes[0];
    }

    private void RemoveShapes()
    {
        foreach (Shape shape in Shapes)
            World.Remove(shape);
    }
}
