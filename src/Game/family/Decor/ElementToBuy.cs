namespace Vantoro;

/// <summary>One piece of the den's decor.</summary>
public sealed class ElementToBuy : Component, ICheckable
{
    [Authored]
    public BuyableObjectName buaybleObjName = null!;

    /// <summary>The model is what stands in the way, and buying takes it away.</summary>
    public bool IsRemove;

    [Authored]
    public AtlaseSpriteSelector sprite = null!;

    [Authored]
    public SceneObject Model = null!;

    /// <summary>Active only once the element is built. Perks go here: the model is also active in a preview.</summary>
    public SceneObject? Benefits;

    /// <summary>Plays when the construction ends before the player's eyes.</summary>
    public SceneObject? Celebration;

    public HomeElementTimer? ConstructionTimer => field ??= Owner.Find<HomeElementTimer>();
    public SceneObject Trigger => field ??= Owner.FindInChildren<ElementToBuyTrigger>(includeInactive: true)!.Owner;
    public Camera PreviewCamera => field ??= Owner.FindInChildren<Camera>(includeInactive: true)!;

    public int Price => Record.Price;

    /// <summary>In minutes.</summary>
    public int TimeToConstruct => Record.TimeToConstruct;

    public string TitleKey => $"Decoration{buaybleObjName}TitleKey";
    public string DescriptionKey => $"Decoration{buaybleObjName}DescriptionKey";

    /// <summary>False when the game data in use does not list the element, which then cannot be sold.</summary>
    public bool HasRecord => AppModel.GameState.GetHomeObject(buaybleObjName) is not null;

    private HomeObjectDto Record => AppModel.GameState.GetHomeObject(buaybleObjName)!;

    public IEnumerable<string> FindFaults()
    {
        if (Owner.FindInChildren<ElementToBuyTrigger>(includeInactive: true) is null)
            yield return "the element has no buy trigger";
        if (Owner.FindInChildren<Camera>(includeInactive: true) is null)
            yield return "the element has no preview camera";
    }
}
