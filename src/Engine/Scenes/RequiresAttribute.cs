using System.Reflection;

namespace Sarvoki.Engine;

/// <summary>
/// Says that a component works only beside components of these types on its own object. The content check names the
/// file and line of every placement that lacks one, so a missing sibling shows before play and not when it wakes.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = true)]
public sealed class RequiresAttribute(params Type[] siblings) : Attribute
{
    public IReadOnlyList<Type> Siblings { get; } = siblings;

    /// <summary>The types that the component needs beside it and that its object lacks.</summary>
    public static IEnumerable<Type> MissingBeside(Component component) =>
        component
            .GetType()
            .GetCustomAttributes<RequiresAttribute>(inherit: true)
            .SelectMany(rule => rule.Siblings)
            .Distinct()
            .Where(needed => !component.Owner.Components.Any(needed.IsInstanceOfType));
}
