/*
 * Connects a component to a storage property that is named only by text, so that content can
 * choose it without code. Enabling looks the property up by reflection, shows its value and
 * subscribes; disabling unsubscribes. Subclasses decide in UpdateInternal how a value is shown.
 */
using System.Reflection;

namespace Assets.Scripts.Storage.Bindings;

/// <summary>Follows a storage property for as long as it is enabled.</summary>
public abstract class BaseBinding<T> : Component
{
    private static readonly ILog Log = LogManager.GetLogger("BaseBinding");

    /// <summary>A class name, a "." and the name of its public static field that holds the property.</summary>
    public string Path = "";

    private BaseProperty<T>? _prop;

    protected abstract void UpdateInternal(T value);

    protected override void OnEnabled()
    {
        _prop = Resolve();
        if (_prop is null)
            return;
        // Subscribing reports later writes only, so the present value has to be shown first.
        UpdateInternal(_prop.Value);
        _prop.Subscribe(UpdateInternal);
    }

    protected override void OnDisabled() => _prop?.Unsubscribe(UpdateInternal);

    /// <summary>
    /// In this assembly a simple name is enough; in the others GetType finds only a full name.
    /// </summary>
    private static Type? FindClass(string name) =>
        typeof(BaseBinding<T>).Assembly.GetTypes().FirstOrDefault(type => type.Name == name || type.FullName == name)
        ?? AppDomain
            .CurrentDomain.GetAssemblies()
            .Select(assembly => assembly.GetType(name))
            .OfType<Type>()
            .FirstOrDefault();

    private BaseProperty<T>? Resolve()
    {
        // Exactly two pieces are accepted: "PlayerData.Coins" works, while "Game.PlayerData.Coins"
        // has three and is refused, so no namespace can be given.
        if (Path.Split('.') is not [{ Length: > 0 } className, var fieldName])
            Log.Err("Path is incorrect");
        else if (FindClass(className) is not { } type)
            Log.ErrF("Class not found: {0}", className);
        else if (type.GetField(fieldName, BindingFlags.Public | BindingFlags.Static) is not { } field)
            Log.ErrF("Field not found: {0}", fieldName);
        else if (field.GetValue(null) is not BaseProperty<T> property)
            Log.ErrF("Field {0} has incorrect type", fieldName);
        else
            return property;
        return null;
    }
}
