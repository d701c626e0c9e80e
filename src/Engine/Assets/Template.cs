namespace Sarvoki.Engine;

/// <summary>A tree of objects from a content file, to be spawned any number of times.</summary>
public sealed class Template
{
    private readonly MapNode _blueprint;
    private SceneObject? _sample;

    internal Template(string resourcePath, MapNode blueprint)
    {
        ResourcePath = resourcePath;
        Name = blueprint.Text(ObjectBuilder.NameKey) ?? Path.GetFileName(resourcePath);
        _blueprint = blueprint;
    }

    public string ResourcePath { get; }

    /// <summary>The name that spawned copies get: the file's, unless the template sets one.</summary>
    public string Name { get; }

    /// <summary>A copy that is in no scene and never wakes, for reading the template's values.</summary>
    public SceneObject Sample => _sample ??= Build();

    /// <summary>Spawns a copy with the template's own pose, which counts from the parent if there is one.</summary>
    /// <param name="parent">Without one the copy goes to the top of the active scene.</param>
    /// <param name="setUp">Runs before anything on the copy wakes.</param>
    public SceneObject Spawn(SceneObject? parent = null, Action<SceneObject>? setUp = null)
    {
        SceneObject copy = Build();
        setUp?.Invoke(copy);
        copy.Place(parent);
        return copy;
    }

    /// <summary>Spawns a copy at a place in the world.</summary>
    public SceneObject Spawn(
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent = null,
        Action<SceneObject>? setUp = null
    ) =>
        Spawn(
            parent,
            copy =>
            {
                copy.LocalPosition = parent?.ToLocalPoint(position) ?? position;
                copy.LocalRotation = parent is null ? rotation : parent.Rotation.Inverse() * rotation;
                setUp?.Invoke(copy);
            }
        );

    public override string ToString() => ResourcePath;

    private SceneObject Build() => new ObjectBuilder(Runtime.Current.Library).Build(Name, _blueprint);
}
