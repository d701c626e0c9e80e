using System.Reflection;

namespace Sarvoki.Engine;

/// <summary>
/// Runs remote calls. One that is not marked, not the sender's to make, wrongly typed or sent more often than its
/// <see cref="CallRate"/> lets is dropped. Each sender is warned of once for each call and reason, so that a flood
/// neither fills the log nor pushes out what came before it.
/// </summary>
internal sealed class RemoteCalls
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // The name under which a sender's unknown calls are warned of: those names are the sender's to make up.
    private const string AnyUnknownCall = "";

    private readonly Dictionary<Type, Dictionary<string, RemoteMethod>> _methods = [];
    private readonly Dictionary<(int Sender, string Call, int View), CallAllowance> _allowances = [];
    private readonly HashSet<(int Sender, string Call, Refusal Reason)> _warned = [];

    /// <summary>Setting them starts every sender's allowance anew.</summary>
    public IReadOnlyDictionary<string, CallRate> Rates
    {
        get;
        set
        {
            field = value;
            _allowances.Clear();
        }
    } = new Dictionary<string, CallRate>();

    /// <param name="isFromAfar">Whether another client sent it. This client's own calls are never held back.</param>
    public void Run(NetworkView view, string name, byte[] arguments, CallInfo sender, bool isFromAfar)
    {
        List<(Component Component, RemoteMethod Method)> targets = [];
        foreach (Component component in view.Owner.Components.ToArray())
        {
            if (!component.IsDoomed && MethodsOf(component.GetType()).TryGetValue(name, out RemoteMethod? method))
                targets.Add((component, method));
        }
        if (targets.Count == 0)
        {
            Refuse(view.Owner, sender, AnyUnknownCall, Refusal.Unknown, $"there is no remote call {Shown(name)}");
            return;
        }
        if (isFromAfar && !AllowanceOf(sender.Sender, name, view.Id).TryUse())
        {
            Refuse(view.Owner, sender, name, Refusal.TooOften, $"{name} came too often");
            return;
        }
        foreach ((Component component, RemoteMethod method) in targets)
        {
            if (!method.Rule.Allows(sender))
                Refuse(view.Owner, sender, name, Refusal.NotItsCall, $"{name} is not its call to make");
            else if (method.Fit(WireReader.Unpack(arguments), sender) is not { } values)
                Refuse(view.Owner, sender, name, Refusal.DoesNotFit, $"the arguments do not fit {name}");
            else if (component.HasWoken)
                component.Guarded(target => method.Invoke(target, values));
        }
    }

    /// <summary>Warns of a dropped call, once for each sender, call and reason.</summary>
    public void Refuse(SceneObject receiver, CallInfo sender, string call, Refusal reason, string why)
    {
        if (_warned.Add((sender.Sender, call, reason)))
            EngineLog.Warn($"{receiver} refused member {sender.Sender}: {why}; more of the kind go unmentioned");
    }

    /// <summary>For a member that has left: its ids are never given again.</summary>
    public void Forget(int member)
    {
        foreach (
            (int Sender, string Call, int View) key in _allowances.Keys.Where(key => key.Sender == member).ToArray()
        )
            _allowances.Remove(key);
        _warned.RemoveWhere(key => key.Sender == member);
    }

    public void ForgetAll()
    {
        _allowances.Clear();
        _warned.Clear();
    }

    /// <summary>For a client that held its messages back a while: they came at their own pace, and are taken so.</summary>
    public void RenewAllowances() => _allowances.Clear();

    private static string Shown(string name) => name[..Math.Min(name.Length, 64)].ReplaceLineEndings(" ");

    private CallAllowance AllowanceOf(int sender, string call, int view)
    {
        CallRate rate = Rates.GetValueOrDefault(call, CallRate.Unlisted);
        (int, string, int) key = (sender, call, rate.IsPerObject ? view : 0);
        if (!_allowances.TryGetValue(key, out CallAllowance? allowance))
            _allowances[key] = allowance = new CallAllowance(rate);
        return allowance;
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

/// <summary>Why a remote call was dropped.</summary>
internal enum Refusal
{
    Unknown,
    TooOften,
    NotItsCall,
    DoesNotFit,

    /// <summary>The call's own handler found its values out of range or its claim untrue.</summary>
    OutOfRange,
}
