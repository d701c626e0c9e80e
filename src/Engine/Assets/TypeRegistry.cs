using System.Collections.Concurrent;
using System.Reflection;

namespace Sarvoki.Engine;

/// <summary>The types that content may name, and what it may set and call on them.</summary>
public sealed class TypeRegistry
{
    private readonly Dictionary<string, Type> _byName = [];
    private readonly ConcurrentDictionary<Type, AuthoredMembers> _members = new();
    private readonly ConcurrentDictionary<(Type, string, Type?), BoundMethod?> _methods = new();

    internal TypeRegistry(IEnumerable<Assembly> assemblies)
    {
        foreach (
            Type type in assemblies
                .Append(typeof(TypeRegistry).Assembly)
                .Distinct()
                .SelectMany(assembly => assembly.GetTypes())
        )
        {
            if (type.IsAssignableTo(typeof(IContentType)) && !type.IsGenericType && !_byName.TryAdd(type.Name, type))
                throw new InvalidOperationException($"Content cannot tell {type} from {_byName[type.Name]}.");
        }
    }

    public IEnumerable<Type> All => _byName.Values;

    public Type? Find(string name) => _byName.GetValueOrDefault(name);

    /// <summary>
    /// The public method of that name which takes an argument of that type, or else the one which takes none.
    /// </summary>
    public BoundMethod? FindMethod(Type type, string name, Type? argumentType) =>
        _methods.GetOrAdd((type, name, argumentType), static key => Resolve(key.Item1, key.Item2, key.Item3));

    internal AuthoredMembers MembersOf(Type type) => _members.GetOrAdd(type, static key => new AuthoredMembers(key));

    internal static IEnumerable<MethodInfo> PublicMethods(Type type, string name) =>
        type.GetMethods(
                BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy
            )
            .Where(method => method.Name == name && !method.IsSpecialName && !method.IsGenericMethod);

    private static BoundMethod? Resolve(Type type, string name, Type? argumentType)
    {
        MethodInfo[] named = [.. PublicMethods(type, name)];
        MethodInfo? method =
            named.FirstOrDefault(candidate =>
                candidate.GetParameters() is [var only] && only.ParameterType.IsAssignableFrom(argumentType)
            ) ?? named.FirstOrDefault(candidate => candidate.GetParameters().Length == 0);
        return method is null ? null : new BoundMethod(method);
    }
}

/// <summary>A method that is called by its name, with one argument at most.</summary>
public sealed class BoundMethod(MethodInfo method)
{
    private readonly MethodInvoker _invoker = MethodInvoker.Create(method);
    private readonly bool _takesArgument = method.GetParameters().Length > 0;

    public bool IsStatic => method.IsStatic;

    /// <summary>Calls the method; a failure is logged and goes no further.</summary>
    public void CallGuarded(Component? target, object? argument)
    {
        try
        {
            _ = _takesArgument ? _invoker.Invoke(target, argument) : _invoker.Invoke(target);
        }
        catch (Exception exception)
        {
            EngineLog.Error($"{target?.ToString() ?? method.DeclaringType?.Name}: {exception}");
        }
    }
}
