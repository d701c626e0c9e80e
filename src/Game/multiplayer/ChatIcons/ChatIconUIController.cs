/*
 * Lets the player select, buy and apply a chat icon, and gives other classes the picture for an
 * icon id. Setting SelectedIcon redraws the window through UpdateView, which offers either buying
 * or applying. OnBuy takes the coins and stores the icon as bought, while OnSelect stores it as
 * the current one and raises OnIconChanged, which the chat and the player's avatar listen to. The
 * current icon and the bought marks live in LocalStorage, so the static members work without a
 * window.
 */
using System.Globalization;

namespace Assets.Scripts.Networking;

/// <summary>The icon window: buy icons with coins, and pick the one shown beside the player's name.</summary>
public sealed class ChatIconUIController : AbstractWindowNGUIController
{
    /// <summary>
    /// Both strings name values already saved on players' devices; changing them would lose the
    /// chosen and the bought icons.
    /// </summary>
    private const string CurrentIconKey = "vantoro_current_icon";
    private const string BoughtKeyPrefix = "vantoro_icon_";

    public static readonly Vector3 enlarged = new(1.2f, 1.2f, 1.2f);
    public static readonly Color active = new(1f, 1f, 1f, 1f);
    public static readonly Color inactive = new(130f / 255f, 130f / 255f, 130f / 255f, 1f);

    private static readonly ILog Log = LogManager.GetLogger(nameof(ChatIconUIController));

    [Authored]
    public SceneObject BuyBtn = null!;

    [Authored]
    public SceneObject ApplyBtn = null!;

    [Authored]
    public SceneObject PricePanel = null!;

    [Authored]
    public Label Price = null!;

    [Authored]
    private ScrollView _scroll = null!;

    private ChatIconData _selectedIconData = new();
    private List<ChatIconView> _chatIcons = [];

    public static ChatIconUIController? I
    {
        get => field.OrNull();
        private set;
    }

    public static int CurrentIconId
    {
        get => LocalStorage.GetInt(CurrentIconKey);
        set => LocalStorage.SetInt(CurrentIconKey, value);
    }

    public static string CurrentIconSpriteName =>
        string.Format(CultureInfo.InvariantCulture, "icon_{0}", CurrentIconId);

    public event Action<int>? OnIconChanged;

    public ChatIconData SelectedIcon
    {
        get => _selectedIconData;
        set
        {
            _selectedIconData = value;
            UpdateView();
        }
    }

    public static bool IsBought(int id) => LocalStorage.GetBool(BoughtKey(id));

    public static void SaveIcon(int id) => LocalStorage.SetBool(BoughtKey(id), true);

    public override void Open()
    {
        base.Open();
        // The set price of 0 makes UpdateView treat the current icon as owned, without a bought
        // mark or a price lookup.
        SelectedIcon = new ChatIconData { Id = CurrentIconId, Price = 0 };
        SetScrollToCurrentIcon(CurrentIconId);
    }

    public void OnBuy()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        int price = _selectedIconData.Price;
        // Spending the last coin is allowed: 100 coins pay for a price of 100, while 99 leave -1
        // and open the other window instead.
        if (RpgData.CoinsAmount - price < 0)
        {
            OutOfMoneyNGUIController.I?.Open();
            return;
        }
        RpgData.ReduceCoins(price);
        SaveIcon(_selectedIconData.Id);
        // Buying does not apply the icon; the redraw swaps the buy button for the apply button,
        // which the player still has to press.
        UpdateView();
    }

    public void OnSelect()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        ApplyIcon();
    }

    public void ApplyIcon()
    {
        // Stored before the event is raised, so a listener that reads CurrentIconId already gets
        // the new icon.
        CurrentIconId = _selectedIconData.Id;
        OnIconChanged?.Invoke(CurrentIconId);
    }

    public void UpdateView()
    {
        int price = _selectedIconData.Price;
        bool owned = IsBought(_selectedIconData.Id) || price == 0;
        BuyBtn.SetActive(!owned);
        ApplyBtn.SetActive(owned);
        PricePanel.SetActive(!owned);
        if (!owned)
            Price.ShowNumber(price);
        foreach (ChatIconView view in _chatIcons)
        {
            // Each view is set again, which also returns the previously selected one to normal
            // size and grey.
            bool isSelected = view.Data.Id == _selectedIconData.Id;
            view.Show(isSelected ? enlarged : Vector3.One, isSelected ? active : inactive);
        }
    }

    /// <summary>
    /// Knows only the two ends of the list. Open passes the icon's id, and the halving drops the
    /// remainder: with 7 icons, 3 goes to the start and 4 to the end.
    /// </summary>
    public void SetScrollToCurrentIcon(int iconIndex) => _scroll.Fraction = iconIndex > _chatIcons.Count / 2 ? 1f : 0f;

    /// <summary>The picture of the icon with this id; none for an id that no icon has.</summary>
    public Texture? GetIconById(int iconId)
    {
        if (iconId < 0)
        {
            Log.WarnF("id {0} cant be < 0", iconId);
            return null;
        }
        return _chatIcons.Find(view => view.Data.Id == iconId)?.Texture;
    }

    protected override void OnWake()
    {
        if (I is not null)
        {
            Owner.Destroy();
            return;
        }
        I = this;
        // Inactive views count too, so GetIconById finds their pictures.
        _chatIcons = Owner.GetAllInChildren<ChatIconView>(includeInactive: true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Written to the field, not to SelectedIcon, so nothing is redrawn until Open does it.
        _selectedIconData = new ChatIconData { Id = CurrentIconId, Price = 0 };
    }

    private static string BoughtKey(int id) => BoughtKeyPrefix + id.ToString(CultureInfo.InvariantCulture);
}
