using System.Reflection;

namespace Sarvoki.Engine;

/// <summary>Runs remote calls. One that is not marked, not the sender's to make or wrongly typed is only warned of.</summary>
internal sealed class RemoteCalls
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, Dictionary<string, RemoteMethod>> _methods = [];

    public void Run(NetworkView view, string name, byte[] arguments, CallInfo sender)
    {
        bool isKnown = false;
        foreach (Component component in view.Owner.Components.ToArray())
        {
            if (component.IsDoomed || !MethodsOf(component.GetType()).TryGetValue(name, out RemoteMethod? method))
                continue;
            isKnown = true;
            if (!method.Rule.Allows(sender))
                Refuse($"{name} is not its call to make");
            else if (method.Fit(WireReader.Unpack(arguments), sender) is not { } values)
                Refuse($"the arguments do not fit {name}");
            else if (component.HasWoken)
                component.Guarded(target => method.Invoke(target, values));
        }
        if (!isKnown)
            Refuse($"there is no remote call {name.ReplaceLineEndings(" ")}");

        void Refuse(string reason) => EngineLog.Warn($"{view.Owner} refused member {sender.Sender}: {reason}");
    }

    private Dictionary<string, RemoteMethod> MethodsOf(Type type)
    {
        if (_methods.TryGetValue(type, out Dictionary<string, RemoteMethod>? methods))
            return methods;
        methods = [];
        for (Type? level = type; level is not null; level = level.BaseType)
        {
            foreach (MethodInfo method in level.GetMethods(Declared))
            {
                if (method.GetCustomAttribute<RemoteCallAttribute>() is { } rule)
                    methods.TryAdd(method.Name, new RemoteMethod(method, rule));
            }
        }
        return _methods[type] = methods;
    }

    private sealed class RemoteMethod(MethodInfo method, RemoteCallAttribute rule)
    {
        private readonly Type[] _types = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];

        public RemoteCallAttribute Rule => rule;

        /// <summary>The values to call with, or null when the arguments are not of the declared types.</summary>
        public object?[]? Fit(object?[] arguments, CallInfo sender)
        {
            object?[] values =
                _types is [.., var last] && last == typeof(CallInfo) ? [.. arguments, sender] : arguments;
            if (values.Length != _types.Length)
                return null;
            for (int i = 0; i < values.Length; i++)
            {
                if (_types[i].IsEnum && values[i] is int number)
                    values[i] = Enum.ToObject(_types[i], number);
                if (values[i] is not { } value || value.GetType() != _types[i])
                    return null;
                if (value is Enum && !Enum.IsDefined(_types[i], value))
                    return null;
            }
            return values;
        }

        public void Invoke(Component target, object?[] values) =>
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, values, null);
    }
}
