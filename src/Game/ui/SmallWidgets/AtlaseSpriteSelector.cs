/*
 * Gives a sprite its atlas and name together, and reports a key that cannot be found.
 */
namespace GameNGUI.Scripts;

/// <summary>Names one sprite of an atlas.</summary>
public sealed class AtlaseSpriteSelector : ICheckable
{
    public SpriteAtlas? atlas;
    public string key = "";

    public void ApplyTo(Sprite sprite) => (sprite.Atlas, sprite.SpriteName) = (atlas, key);

    public IEnumerable<string> FindFaults()
    {
        // An empty key passes, but a key without an atlas is reported.
        if (key.Length > 0 && atlas?.Find(key) is null)
            yield return $"the atlas has no sprite {key}";
    }
}
