namespace Sarvoki.Engine;

/// <summary>A loaded scene: the trees of objects that live and die together.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}

public enum LoadMode
{
    /// <summary>Replaces all loaded scenes and becomes the active one.</summary>
    Single,

    /// <summary>Joins the loaded scenes.</summary>
    Additive,
}
