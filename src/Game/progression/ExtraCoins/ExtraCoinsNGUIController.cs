namespace GameNGUI.Scripts;

/// <summary>Offers one-time rewards for visiting the game's social pages and the maker's other apps.</summary>
public sealed class ExtraCoinsNGUIController : AbstractNGUIController
{
    private const float PayDelay = 1.2f;

    private static readonly ILog Log = LogManager.GetLogger(nameof(ExtraCoinsNGUIController));

    [Authored]
    public SceneObject grid = null!;

    [Authored]
    public ScrollView scrollView = null!;

    [Authored]
    public Template extraCoinsPrefab = null!;

    private readonly List<ExtraCoinsItem> _dynamicItems = [];
    private List<ExtraCoinsItem> _staticItems = [];

    // Rewards are marked taken only as they are paid, in one frame, so that a crash between the visit and the payment
    // leaves the reward to be taken again rather than taken and never paid.
    private readonly List<string> _owedFor = [];
    private MoreAppsWatch? _watch;

    public static ExtraCoinsNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    private IEnumerable<ExtraCoinsItem> Items => _staticItems.Concat(_dynamicItems);

    public bool ExtraCoinsItemsAvailable() => !RpgData.IsExtraMoneyWindowShown && Items.Any(IsOpen);

    public void ShowExtraCoinsItems()
    {
        foreach (ExtraCoinsItem item in Items)
            item.Owner.SetActive(IsOpen(item));
        scrollView.ScrollToStart();
    }

    public void ItemClicked(ExtraCoinsItem entry)
    {
        if (!IsOpen(entry))
            return;
        Log.Info("Extra coins for " + entry.itemName);
        _owedFor.Add(entry.itemName);
        After(PayDelay, PayAndTell);

        SocialController social = Owner.Get<SocialController>();
        Action? visit = entry.itemName switch
        {
            "FB" => social.openFbBtn,
            "VK" => social.openVkBtn,
            _ => entry.BtnAction,
        };
        visit?.Invoke();
        ShowExtraCoinsItems();
        if (!Items.Any(IsOpen))
            Close();
    }

    public void AddItem(ItemNGUIContainer app)
    {
        ExtraCoinsItem item = extraCoinsPrefab.Spawn(grid).Get<ExtraCoinsItem>();
        item.Show(app);
        _dynamicItems.Add(item);
        ShowExtraCoinsItems();
    }

    public void ClearList()
    {
        _dynamicItems.ForEach(item => item.Owner.Destroy());
        _dynamicItems.Clear();
    }

    public override void Close()
    {
        base.Close();
        RpgData.IsExtraMoneyWindowShown = true;
    }

    protected override void OnWake()
    {
        Instance = this;
        _staticItems = grid.GetAllInChildren<ExtraCoinsItem>(includeInactive: true);
        ShowExtraCoinsItems();
    }

    protected override void OnEnabled() => _watch = new MoreAppsWatch(this, AddItem, ClearList);

    // A reward that is marked as taken is paid, even if the scene or the game ends before its moment.
    protected override void OnDisabled()
    {
        _watch?.Dispose();
        Pay();
    }

    protected override void OnAppQuit() => Pay();

    private int Owed => _owedFor.Count * ExtraCoinsItem.EXTRA_COINS_REWARD;

    private bool IsOpen(ExtraCoinsItem item) =>
        !RpgData.IsExtraCoinsReceived(item.itemName) && !_owedFor.Contains(item.itemName);

    private void PayAndTell()
    {
        if (Owed > 0)
            InfoAboutReceiveMoneyNGUI.Instance?.ShowNotification(Reward.Coins, "VideoCoinsResultSuccessKey", Owed);
        Pay();
    }

    private void Pay()
    {
        if (Owed > 0)
            RpgData.AddCoins(Owed);
        _owedFor.ForEach(RpgData.ReceiveExtraCoins);
        _owedFor.Clear();
    }
}
