/*
 * Shorthands that forward to other calls: a null delegate is skipped, items are joined with a
 * separator, and a search by name goes to FindBelow.
 */
namespace Assets.Scripts;

public static class Extensions
{
    public static void TryInvoke(this Action? action) => action?.Invoke();

    public static void TryInvoke<T>(this Action<T>? action, T arg) => action?.Invoke(arg);

    public static string ToStringList<T>(this IEnumerable<T> list, string separator) => string.Join(separator, list);
}

public static class TransformGrandChildExtension
{
    public static SceneObject? FindGrandChild(this SceneObject parent, string name) => parent.FindBelow(name);
}
