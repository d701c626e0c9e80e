namespace Sarvoki.Engine;

/// <summary>A named node of a scene's tree, with a pose and components.</summary>
public sealed partial class SceneObject : SceneElement
{
    private readonly List<SceneObject> _children = [];
    private readonly FrameClock _clock = Runtime.Current.Clock;
    private bool _activeSelf = true;
    private Scene? _rootOf;

    /// <summary>Makes an empty, active object under the parent or at the top of the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Place(parent);
    }

    private SceneObject() => Name = "";

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>An index into <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>Null for an object that is not placed yet, or destroyed.</summary>
    public Scene? Scene => Root._rootOf;

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>The object and all above it are switched on.</summary>
    public bool IsActive { get; private set; }

    public void SetActive(bool active)
    {
        _activeSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object in the tree; null puts it at the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of itself.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        Link(parent, Scene);
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = parent is null ? scale : Divide(scale, parent.Scale);
        }
        Snap();
        RefreshActivity();
    }

    /// <summary>Moves the object among its siblings; later ones are drawn over earlier ones.</summary>
    public void SetSiblingIndex(int index)
    {
        List<SceneObject>? siblings = Parent?._children ?? _rootOf?.RootList;
        if (siblings?.Remove(this) == true)
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Takes the object out of its scene and parent, so that it survives scene changes.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        Link(null, Runtime.Current.Scenes.Persistent);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public SceneObject? FindChild(string name)
    {
        foreach (SceneObject child in _children)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }

    /// <summary>The direct child of that name, or else the first match below each child in turn.</summary>
    public SceneObject? FindBelow(string name)
    {
        SceneObject? found = FindChild(name);
        for (int i = 0; found is null && i < _children.Count; i++)
            found = _children[i].FindBelow(name);
        return found;
    }

    /// <summary>This object and all below it, parents first, inactive ones included.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> tree = [];
        Collect(this);
        return tree;

        void Collect(SceneObject node)
        {
            tree.Add(node);
            foreach (SceneObject child in node._children)
                Collect(child);
        }
    }

    public override string ToString() => Path;

    /// <summary>An object outside every scene: nothing on it wakes until its tree is placed.</summary>
    internal static SceneObject Unplaced(string name, SceneObject? parent, bool active)
    {
        var created = new SceneObject { Name = name, _activeSelf = active };
        if (parent is not null)
            created.Link(parent, null);
        return created;
    }

    internal void Place(SceneObject? parent)
    {
        Link(parent, Runtime.Current.Scenes.Active);
        Snap();
        RefreshActivity();
    }

    /// <summary>Puts trees at the top of a scene and wakes them together.</summary>
    internal static void PlaceTogether(IReadOnlyList<SceneObject> roots, Scene scene)
    {
        List<Component> affected = [];
        foreach (SceneObject root in roots)
            root.Link(null, scene);
        foreach (SceneObject root in roots)
            root.PropagateActivity(affected);
        Notify(affected);
    }

    internal override void MarkDoomed()
    {
        base.MarkDoomed();
        _components.ForEach(static component => component.MarkDoomed());
        _children.ForEach(static child => child.MarkDoomed());
    }

    internal override void DestroyNow() => DestroyTogether([this]);

    /// <summary>All are disabled before any is gone, so that listeners can still reach what they listened to.</summary>
    internal static void DestroyTogether(IReadOnlyList<SceneObject> roots)
    {
        foreach (SceneObject root in roots)
            root.MarkDoomed();
        List<Component> components = [.. roots.SelectMany(root => root.GetAllInChildren<Component>(true))];
        components.ForEach(static component => component.GoIdle());
        components.ForEach(static component => component.TakeLeave());

        // Walked again, because those callbacks may have moved or added objects.
        foreach (SceneObject root in roots)
        {
            root.Unlink();
            foreach (SceneObject node in root.Tree())
            {
                node.IsActive = false;
                node.IsDestroyed = true;
                foreach (Component component in node._components.ToArray())
                {
                    component.TakeLeave();
                    component.MarkDestroyed();
                }
            }
        }
    }

    private void Link(SceneObject? parent, Scene? scene)
    {
        Unlink();
        Parent = parent;
        _rootOf = parent is null ? scene : null;
        (parent?._children ?? _rootOf?.RootList)?.Add(this);
        InvalidateWorldPose();
    }

    private void Unlink()
    {
        (Parent?._children ?? _rootOf?.RootList)?.Remove(this);
        _rootOf = null;
    }

    private bool ShouldBeActive => _activeSelf && !IsDestroyed && (Parent?.IsActive ?? _rootOf is not null);

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        List<Component> affected = [];
        PropagateActivity(affected);
        Notify(affected);
    }

    private void PropagateActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        affected.AddRange(_components);
        foreach (SceneObject child in _children)
            child.PropagateActivity(affected);
    }

    private static void Notify(List<Component> affected)
    {
        foreach (Component component in affected)
            component.Wake();
        foreach (Component component in affected)
        {
            if (!component.Owner.IsActive)
                component.StopAllRoutines();
            component.FollowOwner();
        }
    }
}
