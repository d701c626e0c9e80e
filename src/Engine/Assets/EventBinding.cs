namespace Sarvoki.Engine;

/// <summary>
/// An event that content can bind to public methods, and code can listen to. Declare it as a get-only property with
/// <c>= new()</c>; <see cref="AuthoredCall"/> tells how a binding is written.
/// </summary>
public class EventBinding
{
    private AuthoredCall[] _calls = [];
    private Action? _listeners;

    public bool IsBound => _calls.Length > 0 || HasListeners;

    internal virtual Type? ValueType => null;

    private protected virtual bool HasListeners => _listeners is not null;

    public void Add(Action listener) => _listeners += listener;

    public void Remove(Action listener) => _listeners -= listener;

    /// <summary>Forgets every listener and every binding of the content.</summary>
    public virtual void RemoveAll() => (_calls, _listeners) = ([], null);

    public void Raise() => RaiseWith(null);

    internal void Bind(AuthoredCall call) => _calls = [.. _calls, call];

    private protected void RaiseWith(object? value)
    {
        foreach (AuthoredCall call in _calls)
            call.Invoke(value);
        _listeners?.Invoke();
    }
}

/// <summary>An event with a value, which a bound method receives if it takes one.</summary>
public sealed class EventBinding<T> : EventBinding
{
    private Action<T>? _listeners;

    internal override Type ValueType => typeof(T);

    private protected override bool HasListeners => base.HasListeners || _listeners is not null;

    public void Add(Action<T> listener) => _listeners += listener;

    public void Remove(Action<T> listener) => _listeners -= listener;

    public override void RemoveAll()
    {
        base.RemoveAll();
        _listeners = null;
    }

    public void Raise(T value)
    {
        RaiseWith(value);
        _listeners?.Invoke(value);
    }
}
