/*
 * Wraps a StorageProperty for records, which have no default but null. Changing a field of the
 * record that Value returned stores nothing and tells no one; assign Value again for that.
 */
namespace Assets.Scripts.Storage.Properties;

/// <summary>A record stored as JSON text; null while nothing is stored.</summary>
public sealed class ObjectStorageProperty<T>(string key)
    where T : class
{
    private readonly StorageProperty<T?> _stored = new(
        key,
        null,
        static (name, _) => LocalStorage.GetObject<T>(name),
        LocalStorage.SetObject
    );

    public T? Value
    {
        get => _stored.Value;
        set => _stored.Value = value;
    }

    public void AddOnChanged(Action<T?> action) => _stored.Subscribe(action);

    public void RemoveOnChanged(Action<T?> action) => _stored.Unsubscribe(action);
}
