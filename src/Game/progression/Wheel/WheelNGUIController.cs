/*
 * Sells and pays out spins of the wheel. Spin picks the first case that fits: resting, a free
 * spin, a paid spin, or the out-of-money window. Both kinds of spin go through SpinInternal, which
 * turns the wheel and locks the button; the wheel's OnSpinOver event later pays the win, feeds the
 * cooldown count and unlocks the button. Free spins, their last refill and the total of spins are
 * kept in LocalStorage, so they outlast the window.
 */
namespace GameNGUI.Scripts;

/// <summary>The wheel of fortune's window: three free spins a day, then spins for coins.</summary>
public sealed partial class WheelNGUIController : AbstractWindowNGUIController
{
    public const int SpinPrice = 100;
    public const int LuckySpins = 4;
    public const string FreeSpinCounterKey = "vantoro_free_spins";
    public const string LastFreeSpinTime = "vantoro_spin_last_time";
    public const string GameCountKey = "vantoro_spin_count";

    /// <summary>
    /// Sector numbers count from 1, so these stand for sectorWins[3] to sectorWins[6].
    /// </summary>
    private const int FirstLuckySector = 4;
    private const int LastLuckySector = 7;
    /// <summary>
    /// TurnWheel takes a negative number as a request to draw by the sectors' probabilities.
    /// </summary>
    private const int ByChance = -1;
    private const float NoticeDelay = 1f;

    private static readonly ILog Log = LogManager.GetLogger("WheelController");

    public int FreeSpinReward = 3;
    public long DayTimeSpan = TimeSpan.MillisecondsPerDay;
    public int[] sectorWins = [];
    public Label[] sectorLabels = [];
    public Color enoughFundsColor = Color.White;
    public Color lackingFundsColor = Color.Red;

    [Authored]
    public Button spinButton = null!;

    [Authored]
    public Label priceLabel = null!;

    [Authored]
    public Label balanceLabel = null!;

    [Authored]
    public Label winCoinsLabel = null!;

    [Authored]
    public Label freeSpinCounterLabel = null!;

    [Authored]
    public FortuneWheelManager Wheel = null!;

    [Authored]
    public SpinningWheelController controller = null!;

    [Authored]
    public SceneObject NoFreeSpinsWindow = null!;

    private bool _freeSpinsEnded;

    /// <summary>
    /// Silences this logger for both halves of the class; messages sent through EngineLog are not
    /// affected.
    /// </summary>
    static WheelNGUIController() => Log.Level = LogLevel.None;

    public static WheelNGUIController? I
    {
        get => field.OrNull();
        private set;
    }

    private static int FreeSpins
    {
        get => LocalStorage.GetInt(FreeSpinCounterKey, 0);
        set => LocalStorage.SetInt(FreeSpinCounterKey, value);
    }

    public override void OnOpened() => ShowPrice();

    public override void Close()
    {
        EngineLog.Info($"[{Owner.Name}] : Close");
        base.Close();
        GlobalAudioManager.StopSound(AudioClipsKeys.SpinningWheel);
    }

    public void Spin()
    {
        if (streakIsDone)
            waitingWindow.SetActive(true);
        else if (FreeSpins > 0)
            SpinForFree();
        else if (RpgData.CoinsAmount >= SpinPrice)
            SpinForCoins();
        else
            OutOfMoneyNGUIController.I?.SetInfoWindow(true);
        // Using up a free spin does not change the balance, so OnBalanceChanged cannot be relied
        // on to refresh the counter and the price.
        ShowPrice();
    }

    public void CloseNoFreeSpinsWindow() => CloseWindow(NoFreeSpinsWindow);

    public void CloseWindow(SceneObject window)
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        window.SetActive(false);
    }

    public void OpenShop() => ShopNGUIController.Instance?.Open();

    protected override void OnWake()
    {
        // A second window removes itself before it subscribes to its wheel and leaves the first
        // one in place.
        if (I is not null)
        {
            Owner.Destroy();
            return;
        }
        I = this;
        // For the window's whole life: a spin that its closing or the scene's end cuts short must still be paid.
        Wheel.OnSpinOver += OnSpinOver;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Sector n is labelled and paid from index n - 1 of these arrays, so they must be equally
        // long. A mismatch also skips the refill and the cooldown check below.
        if (sectorLabels.Length != sectorWins.Length)
        {
            EngineLog.Error("Label length and sectors must be equal");
            return;
        }
        foreach ((Label label, int coins) in sectorLabels.Zip(sectorWins))
            label.Text = $"{coins}";
        // A day is counted from the last refill, not from midnight. With no stamp stored the
        // refill is due at once, and it sets the count to 3 rather than adding 3, so unused spins
        // do not pile up.
        if (TimelineUtils.CurrentTimeMilis - LocalStorage.GetLong(LastFreeSpinTime, 0) > DayTimeSpan)
        {
            LocalStorage.SetLong(LastFreeSpinTime, TimelineUtils.CurrentTimeMilis);
            FreeSpins = FreeSpinReward;
        }
        // Takes up a rest that was still running when the game was last left.
        streakIsDone = SecondsOfCooldownLeft > 0;
    }

    protected override void OnEnabled() => RpgData.OnBalanceChanged += ShowPrice;

    protected override void OnDisabled() => RpgData.OnBalanceChanged -= ShowPrice;

    // This also ends a running spin. Switched-off components are still told of the quit, so they save as always.
    protected override void OnAppQuit()
    {
        // Switching off the wheel calls its OnDisabled, which ends the spin and raises OnSpinOver,
        // so the win is paid before the game goes. The roots are copied first, so that changes to
        // the scene cannot upset the loop.
        foreach (SceneObject root in Owner.Scene!.Roots.ToArray())
            root.GetAllInChildren<Component>().ForEach(component => component.Enabled = false);
    }

    private void SpinForFree()
    {
        if (--FreeSpins == 0)
        {
            // Starts the streak afresh, so this last free spin, which ends with none left, counts
            // as its first; four quick paid spins then complete the five.
            ClearStreak();
            // Only noted here; OnSpinOver shows the notice, once the wheel has stopped.
            _freeSpinsEnded = true;
        }
        Log.InfoF("Free spins left: {0}", FreeSpins);
        AnalyticsController.TrackFreeSpin();
        SpinInternal(ByChance);
    }

    private void SpinForCoins()
    {
        RpgData.ReduceCoins(SpinPrice);
        // Must be read before SpinInternal raises the count, which includes free spins. After
        // three free spins it stands at 3, so the first paid spin still lands on sector 4 to 7,
        // and the next one, at 4, is left to chance.
        bool isLucky = LocalStorage.GetInt(GameCountKey, 0) < LuckySpins;
        SpinInternal(isLucky ? Dice.Range(FirstLuckySector, LastLuckySector + 1) : ByChance);
        AnalyticsController.TrackPaidSpin();
    }

    private void SpinInternal(int sector)
    {
        Wheel.TurnWheel(sector);
        // The wheel keeps a single target, so a second turn during a spin would replace the first
        // one's result before it was paid. OnSpinOver unlocks the button.
        spinButton.Enabled = false;
        controller.StartSpinning();
        LocalStorage.SetInt(GameCountKey, LocalStorage.GetInt(GameCountKey, 0) + 1);
        GlobalAudioManager.PlaySound(AudioClipsKeys.SpinningWheel);
    }

    private void OnSpinOver(int sector)
    {
        // The wheel numbers its sectors from 1 up to their count, hence the step down to an array
        // index.
        winCoinsLabel.Text = $"{sectorWins[sector - 1]}";
        RpgData.AddCoins(sectorWins[sector - 1]);
        GlobalAudioManager.StopSound(AudioClipsKeys.SpinningWheel);
        GlobalAudioManager.PlaySound(AudioClipsKeys.CoinsDrop);
        if (_freeSpinsEnded)
            After(NoticeDelay, () => NoFreeSpinsWindow.SetActive(true));
        // Spins that leave free ones over do not count towards the rest.
        if (FreeSpins == 0)
            CountInStreak();
        _freeSpinsEnded = false;
        spinButton.Enabled = true;
    }

    private void ShowPrice()
    {
        balanceLabel.Text = $"{RpgData.CoinsAmount}";
        freeSpinCounterLabel.Text = $"{FreeSpins}";
        priceLabel.Text = FreeSpins > 0 ? Localisation.Get("WheelFreeKey") : $"{SpinPrice}";
        // The lacking colour shows only when there is neither a free spin nor enough coins;
        // exactly 100 coins are enough, as in Spin.
        priceLabel.Color = FreeSpins > 0 || RpgData.CoinsAmount >= SpinPrice ? enoughFundsColor : lackingFundsColor;
    }
}
