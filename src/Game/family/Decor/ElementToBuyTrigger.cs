/*
 * Selects a decor element while the player stands at its spot. Entering sends the element's name
 * through a static event, which BuyableObjectsController turns into its current element, and then
 * shows the info button; leaving hides the button and brings the icon back. Once the element is
 * unlocked, neither does anything.
 */
namespace Vantoro;

/// <summary>The spot from which a decor element is bought.</summary>
public sealed class ElementToBuyTrigger : PlayerZone
{
    [Authored]
    public SceneObject ElementIcon = null!;

    public static event Action<string>? OnElementTriggered;

    private string ElementName => field ??= Owner.FindInParents<ElementToBuy>()!.buaybleObjName;

    protected override void OnStart()
    {
        if (RpgData.IsHomeElementUnlocked(ElementName))
            Owner.SetActive(false);
    }

    protected override void OnDisabled() => ElementIcon.SetActive(false);

    protected override void OnPlayerEntered(RpgPlayerController player)
    {
        if (RpgData.IsHomeElementUnlocked(ElementName))
            return;
        OnElementTriggered?.Invoke(ElementName);
        // IsOpened is also true during a preview, when the info button has to stay hidden.
        if (InfoAboutBuyaleNGUIController.Instance is { IsOpened: false } window)
            window.SetInfoButton(true);
        ElementIcon.SetActive(false);
    }

    protected override void OnPlayerLeft(RpgPlayerController player)
    {
        if (RpgData.IsHomeElementUnlocked(ElementName))
            return;
        InfoAboutBuyaleNGUIController.Instance?.SetInfoButton(false);
        ElementIcon.SetActive(true);
    }
}
