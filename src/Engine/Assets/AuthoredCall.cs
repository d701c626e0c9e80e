using System.Reflection;
using System.Text.RegularExpressions;

namespace Sarvoki.Engine;

/// <summary>
/// One binding of an event: <c>Component.Method</c>, optionally after <c>ObjectPath:</c> and before <c>(argument)</c>.
/// Without a path the nearest such component in the same file is meant; when the file has none, the one in the loaded
/// scenes at the moment of the call.
/// </summary>
internal sealed partial class AuthoredCall(Type type, BoundMethod method, Component? target, object? argument)
{
    public static AuthoredCall Parse(ContentNode node, SceneObject? context, Type? valueType, TypeRegistry types)
    {
        Match match = Syntax().Match(PlainValues.Text(node));
        if (!match.Success)
            throw Fault("expected Component.Method");
        (string typeName, string methodName) = (match.Groups["type"].Value, match.Groups["method"].Value);
        if (types.Find(typeName) is not { } type || !type.IsAssignableTo(typeof(Component)))
            throw Fault($"there is no component {typeName}");

        Component? target = match.Groups["path"] is { Success: true } path
            ? ObjectPaths.Resolve(node, path.Value, context).Find(type)
                ?? throw Fault($"{path.Value} has no {typeName}")
            : Nearest(context, type);

        if (match.Groups["argument"] is not { Length: > 0 } literal)
        {
            BoundMethod method =
                types.FindMethod(type, methodName, valueType)
                ?? throw Fault($"{typeName} has no public method {methodName}");
            return new AuthoredCall(type, method, target, null);
        }

        MethodInfo taker =
            TypeRegistry
                .PublicMethods(type, methodName)
                .FirstOrDefault(candidate => candidate.GetParameters().Length == 1)
            ?? throw Fault($"{typeName} has no public method {methodName} with one parameter");
        var reader = new ValueReader(Runtime.Current.Library) { Context = context };
        object? argument = reader.Read(
            new ScalarNode(node.Location, literal.Value),
            taker.GetParameters()[0].ParameterType
        );
        return new AuthoredCall(type, new BoundMethod(taker), target, argument);

        ContentException Fault(string problem) => new(node.Location, problem);
    }

    /// <summary>The component, method and argument that a binding names; null when it is no binding.</summary>
    public static (string Type, string Method, string? Argument)? Split(string text) =>
        Syntax().Match(text) is { Success: true } match
            ? (
                match.Groups["type"].Value,
                match.Groups["method"].Value,
                match.Groups["argument"] is { Length: > 0 } argument ? argument.Value : null
            )
            : null;

    public void Invoke(object? value)
    {
        Component? receiver = method.IsStatic ? null : target ?? FindInScenes(false) ?? FindInScenes(true);
        if (method.IsStatic || receiver.Exists())
            method.CallGuarded(receiver, argument ?? value);
        else if (target is null)
            EngineLog.Error($"A binding needs a {type.Name}, and the scene has none");
    }

    private Component? FindInScenes(bool includeInactive) =>
        Stage.FindAll<Component>(includeInactive).Find(type.IsInstanceOfType);

    private static Component? Nearest(SceneObject? context, Type type)
    {
        List<SceneObject> ancestors = [];
        for (SceneObject? level = context; level is not null; level = level.Parent)
            ancestors.Add(level);
        return ancestors
            .Concat(ancestors.SelectMany(level => level.Tree()))
            .Select(node => node.Find(type))
            .FirstOrDefault(found => found is not null);
    }

    [GeneratedRegex(@"^(?:(?<path>[^:()]+):)?(?<type>\w+)\.(?<method>\w+)(?:\((?<argument>.*)\))?$")]
    private static partial Regex Syntax();
}
