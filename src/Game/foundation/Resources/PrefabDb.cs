namespace Assets.Scripts;

/// <summary>A scene's own templates, which the network can create by name.</summary>
public sealed class PrefabDb : Component
{
    [Authored]
    private Template[] _prefabs = [];

    public static PrefabDb? I
    {
        get => field.OrNull();
        private set;
    }

    public IReadOnlyList<Template> Objects => _prefabs;

    protected override void OnWake() => I = this;
}
