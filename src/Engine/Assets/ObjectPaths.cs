namespace Sarvoki.Engine;

/// <summary>
/// Finds the object that content names. A path starts with "." (this object), ".." (its parent) or a name, which means
/// the nearest object so called: below this one, else below its parent, and so on up. Further names lead down from there.
/// </summary>
internal static class ObjectPaths
{
    public static SceneObject Resolve(ContentNode source, string path, SceneObject? context) =>
        Find(path, context) ?? throw new ContentException(source.Location, $"there is no object {path}");

    public static SceneObject? Find(string path, SceneObject? context)
    {
        string[] steps = path.Split('/');
        SceneObject? found = steps[0] is "." or ".." ? Step(context, steps[0]) : Nearest(context, steps[0]);
        foreach (string step in steps.Skip(1))
            found = Step(found, step);
        return found;
    }

    private static SceneObject? Step(SceneObject? from, string step) =>
        step switch
        {
            "." => from,
            ".." => from?.Parent,
            _ => from?.FindBelow(step),
        };

    private static SceneObject? Nearest(SceneObject? from, string name) =>
        from is null ? null : from.FindBelow(name) ?? (from.Name == name ? from : Nearest(from.Parent, name));
}
