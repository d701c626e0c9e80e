namespace Sarvoki.Engine;

// Lookups take component classes and interfaces alike. Get… fails when there is none; Find… answers null.
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Adds a component; <paramref name="setUp"/> fills its fields before it wakes.</summary>
    public T Add<T>(Action<T>? setUp = null)
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        setUp?.Invoke(component);
        component.Wake();
        component.FollowOwner();
        return component;
    }

    public T? Find<T>()
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw Missing<T>("on");

    public List<T> GetAll<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <summary>The first on this object or, depth first, below it.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? found = Find<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i]._activeSelf)
                found = _children[i].FindInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Like <see cref="FindInChildren"/>, inactive objects included.</summary>
    public T GetInChildren<T>()
        where T : class => FindInChildren<T>(includeInactive: true) ?? throw Missing<T>("on or below");

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>The nearest on this object or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>
    /// Calls the public method of that name on every component here that has one, with the argument if it takes it.
    /// Answers whether any did.
    /// </summary>
    public bool Send(string message, object? argument = null)
    {
        TypeRegistry types = Runtime.Current.Library.Types;
        bool received = false;
        for (int i = 0; i < _components.Count; i++)
        {
            if (
                _components[i].HasWoken
                && types.FindMethod(_components[i].GetType(), message, argument?.GetType()) is { } method
            )
            {
                received = true;
                method.CallGuarded(_components[i], argument);
            }
        }
        return received;
    }

    internal Component? Find(Type type) => _components.Find(type.IsInstanceOfType);

    internal void Attach(Component component)
    {
        component.Owner = this;
        _components.Add(component);
    }

    internal void Detach(Component component) => _components.Remove(component);

    internal void CollectInChildren<T>(List<T> found, bool includeInactive)
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (SceneObject child in _children)
        {
            if (includeInactive || child._activeSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    private InvalidOperationException Missing<T>(string where) => new($"There is no {typeof(T).Name} {where} {Path}.");
}
