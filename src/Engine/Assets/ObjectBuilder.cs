/*
 * Builds a tree in two passes. Create makes each object with its components, then its children,
 * and queues every component with its map of fields; Build then fills the queued components and
 * runs the reader's checks after the last one. A fault in one key is thrown as a ContentException,
 * which Create catches and reports, so the rest of the tree is still built. BuildScene takes the
 * same path and hands out the root's children. The queue is not emptied after a build, so a
 * builder serves one tree.
 */
namespace Sarvoki.Engine;

/// <summary>
/// Builds unplaced object trees from blueprints. In an object's map, keys that begin with a capital are its components
/// and the others describe the object. A "#" suffix lets a child's name or a component's type be used twice.
/// </summary>
internal sealed class ObjectBuilder(ResourceLibrary library)
{
    public const string NameKey = "name";

    private readonly ValueReader _reader = new(library);
    private readonly List<(Component Component, MapNode Fields)> _unfilled = [];

    /// <summary>
    /// An empty key has no first character to match, so it counts as no component.
    /// </summary>
    public static bool IsComponentKey(string key) => key is [var first, ..] && char.IsUpper(first);

    /// <summary>
    /// Cuts at the first "#": "Lamp" and "Lamp#2" both give "Lamp".
    /// </summary>
    public static string WithoutSuffix(string key) => key.IndexOf('#') is >= 0 and var at ? key[..at] : key;

    public SceneObject Build(string name, MapNode blueprint)
    {
        SceneObject root = Create(name, blueprint, parent: null);
        // Only now does everything exist that a field can refer to.
        foreach ((Component component, MapNode fields) in _unfilled)
        {
            // One reader serves all components, so the owner must be set before each fill, or
            // fields would be read in the context of the previous component.
            _reader.Context = component.Owner;
            _reader.Fill(component, fields);
        }
        _reader.RunChecks();
        return root;
    }

    /// <summary>A scene is written like a template; the children of its root become its top-level objects.</summary>
    public IReadOnlyList<SceneObject> BuildScene(MapNode blueprint)
    {
        SceneObject holder = Build("", blueprint);
        // This is reported and not thrown, so the children are still returned; the components stay
        // on the holder, which is not among them.
        if (holder.Components.Count > 0)
            ValueReader.Report(blueprint.Location, "a scene's components belong on its children");
        return [.. holder.Children];
    }

    private SceneObject Create(string name, MapNode node, SceneObject? parent)
    {
        SceneObject created = SceneObject.Unplaced(name, parent, active: true);
        // Only a starting value, which a "layer" key in the loop below replaces.
        created.Layer = parent?.Layer ?? 0;
        foreach ((string key, ContentNode value) in node.Entries)
        {
            try
            {
                if (IsComponentKey(key))
                    AddComponent(created, WithoutSuffix(key), value);
                else
                    Describe(created, key, value);
            }
            catch (ContentException fault)
            {
                ValueReader.Report(fault.Location, $"{key}: {fault.Problem}");
            }
        }
        // Children follow the object's own keys so that they inherit its final layer: below an
        // object set to layer 3, a child without a "layer" key starts with 3 as well.
        foreach ((string key, ContentNode child) in (node[Blueprints.ChildrenKey] as MapNode)?.Entries ?? [])
            Create(WithoutSuffix(key), MapNode.From(child), created);
        return created;
    }

    private void AddComponent(SceneObject owner, string typeName, ContentNode fields)
    {
        if (library.Types.Find(typeName) is not { IsAbstract: false } type || !type.IsAssignableTo(typeof(Component)))
            throw new ContentException(fields.Location, "there is no such component");
        // A component key with nothing after it is allowed; a list or a text is refused before
        // anything is created.
        if (fields is not (MapNode or ScalarNode { Text: null }))
            throw new ContentException(fields.Location, "expected a map of fields");
        Component component;
        try
        {
            // A non-public parameterless constructor will do. It runs before the component is
            // attached or filled, so it can rely on neither its owner nor its fields.
            component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        }
        catch (Exception exception)
        {
            // Reflection wraps what a constructor throws, so the inner exception is shown; a
            // missing constructor has no inner one and is shown itself.
            throw new ContentException(fields.Location, $"cannot be created: {exception.InnerException ?? exception}");
        }
        owner.Attach(component);
        _unfilled.Add((component, MapNode.From(fields)));
    }

    private static void Describe(SceneObject target, string key, ContentNode value)
    {
        switch (key)
        {
            case NameKey:
                target.Name = PlainValues.Text(value);
                break;
            case "tag":
                target.Tag = PlainValues.Text(value);
                break;
            case "layer":
                target.Layer = PlainValues.Layer(value);
                break;
            case "active":
                target.SetActive(Plain<bool>());
                break;
            case "position":
                target.LocalPosition = Plain<Vector3>();
                break;
            case "rotation":
                target.LocalRotation = Plain<Quaternion>();
                break;
            case "scale":
                target.LocalScale = Plain<Vector3>();
                break;
            // Create builds the children later; the key is accepted here so that it does not count
            // as unknown. A list or a text fails the condition and ends in the default case.
            case Blueprints.ChildrenKey when value is MapNode or ScalarNode { Text: null }:
                break;
            case Blueprints.PreloadKey:
                // Nothing is loaded here. Each missing path is reported without a throw, so the
                // paths after it are still checked.
                foreach (
                    ContentNode path in PlainValues
                        .Items(value)
                        .Where(path => !Resources.Exists(PlainValues.Text(path)))
                )
                    ValueReader.Report(path.Location, $"there is no {PlainValues.Text(path)} to preload");
                break;
            default:
                throw new ContentException(value.Location, "an object has no such setting");
        }

        // The cast holds because Read gives null only for types that are not plain, and the three
        // types asked for here are.
        T Plain<T>() => (T)PlainValues.Read(value, typeof(T))!;
    }
}
