using System.Text.RegularExpressions;

namespace Vantoro;

/// <summary>Shows the picture of the element it belongs to. Numbered elements share the picture of their kind.</summary>
public sealed class FloatingIcon : Component
{
    private const string AtlasPath = "HomeIcons/BuyableObjAtlas";

    // "Cave7Hedgehog" is a kind of "Cave".
    private static readonly Regex KindOfName = new("^[^0-9]*", RegexOptions.CultureInvariant);

    private static SpriteAtlas Atlas => field ??= Resources.Require<SpriteAtlas>(AtlasPath);

    protected override void OnStart()
    {
        string name = Owner.FindInParents<ElementToBuy>()!.buaybleObjName;
        string kind = KindOfName.Match(name).Value.Trim();
        foreach (Sprite sprite in Owner.GetAllInChildren<Sprite>())
            (sprite.Atlas, sprite.SpriteName) = (Atlas, kind);
    }
}
