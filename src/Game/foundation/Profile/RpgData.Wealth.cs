/*
 * Manages coins, meat, prices and the two timed doublers of the profile. Earnings pass through
 * AddCoins, which asks the coin doubler for its factor, and both doublers are stored only as the
 * moment they expire. Balance and meat setters notify after storing, so the Add and Reduce methods
 * need no events of their own. A doubler that runs out raises nothing: its factor is worked out
 * from the clock at each read.
 */
namespace Vantoro;

public static partial class RpgData
{
    private const string CoinsKey = "vantoro_playercoins";
    private const string TotalCoinsKey = "vantoro_total_coins_collected";
    private const string SkinPriceKey = "vantoro_price_for_name";
    private const string CoinsDoublerKey = "vantoro_coins_multiplier_expire";
    private const string ExperienceDoublerKey = "vantoro_exp_multiplier_expire";
    private const string ExtraCoinsKeyPrefix = "vantoro_extra_coins_";
    private const string HadBoughtKey = "vantoro_had_bought";
    private const int DefaultPrice = 500;
    /// <summary>
    /// The permanent doubler is really 500 days long. MillisecondsPerDay is a long, so the product
    /// of 43,200,000,000 does not overflow an int.
    /// </summary>
    private const long PermanentDoublerMillis = 500 * TimeSpan.MillisecondsPerDay;

    private static readonly IntStorageProperty _meatCount = new("vantoro_meatcount", 0);
    private static readonly IntStorageProperty _meatCountMax = new("vantoro_meatcount_max", 15);
    private static readonly IntStorageProperty _priceForCub = new("vantoro_price_for_cub", DefaultPrice);

    public static event Action? OnBalanceChanged;
    public static event Action? OnDoublerChanged;
    public static event Action? OnMeatCountChanged;

    /// <summary>Never raised: there are no potions, so listeners need not be kept.</summary>
    public static event Action? OnPotionsChanged
    {
        add { }
        remove { }
    }

    public static int CoinsAmount
    {
        get => LocalStorage.GetInt(CoinsKey);
        set
        {
            LocalStorage.SetInt(CoinsKey, value);
            OnBalanceChanged?.Invoke();
        }
    }

    public static int TotalCoinsCollected
    {
        get => LocalStorage.GetInt(TotalCoinsKey);
        set => LocalStorage.SetInt(TotalCoinsKey, value);
    }

    public static int MeatCount
    {
        get => _meatCount.Value;
        set
        {
            _meatCount.Value = value;
            OnMeatCountChanged?.Invoke();
        }
    }

    /// <summary>
    /// Shares the event of MeatCount, since a display of the count depends on the limit as well.
    /// Lowering the limit leaves the count as it is until meat is next added.
    /// </summary>
    public static int MeatCountMax
    {
        get => _meatCountMax.Value;
        set
        {
            _meatCountMax.Value = value;
            OnMeatCountChanged?.Invoke();
        }
    }

    public static int PriceForCub
    {
        get => _priceForCub.Value;
        set => _priceForCub.Value = value;
    }

    public static int PriceForSkin
    {
        get => LocalStorage.GetInt(SkinPriceKey, DefaultPrice);
        set => LocalStorage.SetInt(SkinPriceKey, value);
    }

    /// <summary>
    /// Assigning the expiry directly does not raise OnDoublerChanged; AddCoinsExpireTime does.
    /// </summary>
    public static long MultiplierCoinsExpireMilis
    {
        get => LocalStorage.GetLong(CoinsDoublerKey);
        set => LocalStorage.SetLong(CoinsDoublerKey, value);
    }

    public static long MultiplierExperienceExpireMilis
    {
        get => LocalStorage.GetLong(ExperienceDoublerKey);
        set => LocalStorage.SetLong(ExperienceDoublerKey, value);
    }

    public static int MultiplierCoins => MultiplierUntil(MultiplierCoinsExpireMilis);
    public static int MultiplierExperience => MultiplierUntil(MultiplierExperienceExpireMilis);

    public static bool IsBuyForRealMoney
    {
        get => LocalStorage.GetBool(HadBoughtKey);
        set => LocalStorage.SetBool(HadBoughtKey, value);
    }

    public static bool IsPurchaseMade => IsBuyForRealMoney;
    public static bool PurchasedSeasonPass => false;

    /// <summary>Holds for this run only.</summary>
    public static bool IsExtraMoneyWindowShown { get; set; }

    /// <summary>The doubler counts for the balance, but not for the collected total.</summary>
    public static int AddCoins(int number)
    {
        // With the doubler running, 100 coins add 200 to the balance and 100 to the total.
        // OnBalanceChanged is raised here, so its listeners still see the old total.
        CoinsAmount += number * MultiplierCoins;
        TotalCoinsCollected += number;
        return CoinsAmount;
    }

    /// <summary>The caller checks beforehand that the balance suffices.</summary>
    public static int ReduceCoins(int number) => CoinsAmount -= number;

    /// <summary>
    /// A negative count is refilled to the limit, whatever is added. Otherwise the sum is capped:
    /// 12 plus 5 with a limit of 15 gives 15.
    /// </summary>
    public static int AddMeat(int count) =>
        MeatCount = MeatCount < 0 ? MeatCountMax : Math.Min(MeatCount + count, MeatCountMax);

    /// <summary>
    /// All or nothing: taking 5 from 3 leaves 3 and raises no event. The answer is the count
    /// afterwards, not whether the meat was taken.
    /// </summary>
    public static int ReduceMeat(int count) => MeatCount >= count ? MeatCount -= count : MeatCount;

    public static void AddCoinsExpireTime(bool isPermanent, int durationHours) =>
        ExtendDoubler(CoinsDoublerKey, isPermanent, durationHours);

    public static void AddExperienceExpireTime(bool isPermanent, int durationHours) =>
        ExtendDoubler(ExperienceDoublerKey, isPermanent, durationHours);

    public static bool IsExtraCoinsReceived(string name) => LocalStorage.GetBool(ExtraCoinsKeyPrefix + name);

    public static void ReceiveExtraCoins(string name) => LocalStorage.SetBool(ExtraCoinsKeyPrefix + name, true);

    /// <summary>
    /// The expiry millisecond itself still counts as doubled.
    /// </summary>
    private static int MultiplierUntil(long expiry) => TimelineUtils.CurrentTimeMilis <= expiry ? 2 : 1;

    private static void ExtendDoubler(string key, bool isPermanent, int durationHours)
    {
        long span = isPermanent ? PermanentDoublerMillis : durationHours * TimeSpan.MillisecondsPerHour;
        // Time is added to what is left: with 2 hours remaining, 3 more make 5. An expired doubler
        // starts from now, so that the new span is not spent on the past.
        LocalStorage.SetLong(key, Math.Max(LocalStorage.GetLong(key), TimelineUtils.CurrentTimeMilis) + span);
        OnDoublerChanged?.Invoke();
    }
}
