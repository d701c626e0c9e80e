/*
 * Runs the sale of decor around one current element. ElementToBuyTrigger reports the name of the
 * element whose spot the player has entered, and the calls for info, preview, purchase and shorter
 * construction act on that element until another is reported. At start each ElementToBuy below the
 * owner is brought into the state that RpgData holds for it: built, under construction or still to
 * be bought. A purchase and a construction resumed at start both pass through
 * ConstructHomeElement, which ends in ElementConstructed, at once or when the element's timer runs
 * out.
 */
namespace Vantoro;

/// <summary>Previews, sells and builds the decor elements below it.</summary>
public sealed class BuyableObjectsController : Component
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(BuyableObjectsController));

    private const string StatueName = "Statue";
    private const string TrailerName = "Trailer";
    private const string ChickensName = "Chickens";

    private ElementToBuy? _currentElementToBuy;

    public static BuyableObjectsController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public List<ElementToBuy> ElementsToBuy { get; private set; } = [];

    private static InfoAboutBuyaleNGUIController? Window => InfoAboutBuyaleNGUIController.Instance;

    public void ShowInfoCurrentObject()
    {
        if (_currentElementToBuy is { } elem)
            Window?.SetBuyableObjectDescription(elem);
    }

    public void PreviewCurrentObject()
    {
        if (_currentElementToBuy is not { } elem)
            return;
        LookThroughPreviewCamera(elem, true);
        EnableElement(elem, true);
        Window?.Close();
        Window?.SetInfoButton(false);
        Window?.SetPreviewButton(true);
    }

    public void ClosePreview()
    {
        if (_currentElementToBuy is not { } elem)
            return;
        // Asked anew on closing, because a construction can end during the preview. A built
        // element keeps its model and the window is withdrawn; otherwise the trigger comes back
        // and the window opens again.
        bool isBuilt = RpgData.IsHomeElementUnlocked(elem.buaybleObjName);
        LookThroughPreviewCamera(elem, false);
        EnableElement(elem, isBuilt);
        if (isBuilt)
            Window?.Withdraw();
        else
            Window?.Open();
        Window?.SetPreviewButton(false);
    }

    public void BuyCurrentObject()
    {
        if (_currentElementToBuy is not { } elem || RpgData.IsHomeElementOpened(elem.buaybleObjName))
            return;
        // Coins equal to the price are enough: with 100 coins an element at 100 is sold, and one
        // at 101 only brings up the hint.
        if (RpgData.CoinsAmount < elem.Price)
        {
            Window?.ShowNotEnoughMoneyHint();
            return;
        }
        // BuildHomeElement gives the end of the construction as a point in time in milliseconds,
        // not a duration: HomeElementTimer subtracts the current time from it.
        ConstructHomeElement(elem, RpgData.BuildHomeElement(elem.buaybleObjName, elem.TimeToConstruct));
        RpgData.ReduceCoins(elem.Price);
        // The window's Buy compares this count before and after the call to learn whether anything
        // was sold, so it may rise only on a sale.
        RpgData.TotalHomeElementsBought++;
        AnalyticsController.OpenHomeElement(elem.buaybleObjName);
        TellTheElder(elem.buaybleObjName);
    }

    /// <summary>The decor that brings a gift has the elder explain it.</summary>
    private static void TellTheElder(string element)
    {
        switch (element)
        {
            case StatueName:
                HomeCutSceneController.OnStatueBought();
                break;
            case TrailerName:
                HomeCutSceneController.OnTrailerBought();
                break;
            case ChickensName:
                HomeCutSceneController.OnChikensBought();
                break;
        }
    }

    public void ReduceTimerTime()
    {
        if (_currentElementToBuy is not { } elem)
            return;
        long end = RpgData.ReduceHomeElementConstructionTime(elem.buaybleObjName);
        // The running timer keeps its own copy of the end, and without this call it would go on
        // counting to the old one.
        elem.ConstructionTimer?.ChangeTimerTime(end);
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        ElementToBuyTrigger.OnElementTriggered += OnElementTriggered;
        ElementsToBuy = Owner.GetAllInChildren<ElementToBuy>();
        ElementsToBuy.ForEach(SetUp);
    }

    /// <summary>
    /// The event is static and outlives this component, so the handler has to be taken off here.
    /// </summary>
    protected override void OnDestroyed() => ElementToBuyTrigger.OnElementTriggered -= OnElementTriggered;

    /// <summary>
    /// Trigger and model take turns, except that IsRemove inverts the model: enabling such an
    /// element gives true != true, which hides the obstacle, and disabling it gives false != true,
    /// which shows it.
    /// </summary>
    private static void EnableElement(ElementToBuy elem, bool isEnabled)
    {
        elem.Trigger.SetActive(!isEnabled);
        elem.Model.SetActive(isEnabled != elem.IsRemove);
    }

    private static void PutToUse(ElementToBuy elem)
    {
        EnableElement(elem, true);
        elem.Benefits?.SetActive(true);
    }

    private static void LookThroughPreviewCamera(ElementToBuy elem, bool state)
    {
        elem.PreviewCamera.Owner.SetActive(state);
        GameController.Instance?.PlayerCamera?.Owner.SetActive(!state);
    }

    private void SetUp(ElementToBuy elem)
    {
        string name = elem.buaybleObjName;
        if (RpgData.IsHomeElementUnlocked(name))
        {
            PutToUse(elem);
            return;
        }
        if (RpgData.IsHomeElementUnderConstruction(name))
            ConstructHomeElement(elem, RpgData.GetElementConstructionTime(name));
        else
            elem.ConstructionTimer?.Site.SetActive(false);
        EnableElement(elem, false);

        // The server's list replaces the built-in one, and may be shorter.
        if (!elem.HasRecord)
        {
            Log.WarnF("{0} is not for sale: the game data has no record of it", name);
            // Price and TimeToConstruct are read from the record, so without one the spot is
            // switched off and the player cannot select the element.
            elem.Trigger.SetActive(false);
        }
    }

    /// <summary>
    /// A name that no element bears clears the current element, and the public actions then do
    /// nothing.
    /// </summary>
    private void OnElementTriggered(string name) =>
        _currentElementToBuy = ElementsToBuy.Find(elem => elem.buaybleObjName == name);

    /// <summary>
    /// The time matters only to an element with a timer; one without is finished on the spot.
    /// </summary>
    private void ConstructHomeElement(ElementToBuy elem, long timerTime)
    {
        if (elem.ConstructionTimer is not { } timer)
        {
            ElementConstructed(elem);
            return;
        }
        timer.Site.SetActive(true);
        timer.OnHomeElementBuilded += ElementConstructed;
        timer.StartTimer(timerTime, elem);
    }

    private void ElementConstructed(ElementToBuy elem)
    {
        // Pairs with the subscription in ConstructHomeElement, and has no effect when the element
        // was finished without a countdown.
        elem.ConstructionTimer?.OnHomeElementBuilded -= ElementConstructed;
        Window?.Withdraw();
        PutToUse(elem);
        elem.Celebration.OrNull()?.SetActive(true);
    }
}
