namespace Sarvoki.Engine;

/// <summary>Pictures by name: those that it lists, and then those of a resource folder.</summary>
public sealed class SpriteAtlas : ConfigAsset
{
    public string? Folder { get; init; }
    public Dictionary<string, Texture> Sprites { get; init; } = [];

    public Texture? Find(string name) =>
        Sprites.GetValueOrDefault(name) ?? (Folder is null ? null : Resources.Load<Texture>($"{Folder}/{name}"));
}
