namespace GameNGUI.Scripts;

public enum Reward
{
    Coins,
    Meat,
    None,
}

/// <summary>Tells for a moment how many coins or how much meat the player received.</summary>
public sealed class InfoAboutReceiveMoneyNGUI : AbstractWindowNGUIController
{
    public const float LifeTime = 3f;
    public const string RealMoneyTerm = "RealMoneyKey";

    [Authored]
    public Label text = null!;

    [Authored]
    public SceneObject Gold = null!;

    [Authored]
    public SceneObject Meat = null!;

    private bool _showExtraMoneyWindow;

    public static InfoAboutReceiveMoneyNGUI? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <param name="amount">Fills the term's "{0}", unless it is 0.</param>
    public void ShowNotification(Reward reward, string term, int amount)
    {
        _showExtraMoneyWindow = true;
        Show(reward, term, amount);
    }

    public void ShowNotificationRealMoney(int amount)
    {
        _showExtraMoneyWindow = false;
        Show(Reward.Coins, RealMoneyTerm, amount);
    }

    /// <summary>Follows a free reward with the offer of more, while there is any to be had.</summary>
    public void ShowExtraCoinsWindow()
    {
        if (_showExtraMoneyWindow && ExtraCoinsNGUIController.Instance?.ExtraCoinsItemsAvailable() == true)
            OpenExtraCoinsWindow();
    }

    public void OpenExtraCoinsWindow() =>
        NetworkUtils.WhenOnline(
            this,
            () =>
            {
                AnalyticsController.ExtraCoinsWindowOpened();
                if (ExtraCoinsNGUIController.Instance is { Root.IsActive: false } window)
                    window.Open();
            }
        );

    public override void Close()
    {
        base.Close();
        StopAllRoutines();
        ShowExtraCoinsWindow();
    }

    protected override void OnWake() => Instance = this;

    private void Show(Reward reward, string term, int amount)
    {
        Gold.SetActive(reward == Reward.Coins);
        Meat.SetActive(reward == Reward.Meat);
        if (reward == Reward.Coins)
            GlobalAudioManager.PlaySound(AudioClipsKeys.CoinsDrop);
        text.Term = term;
        if (amount != 0)
            text.Text = Localisation.Format(term, amount);
        StopAllRoutines();
        StartRoutine(ShowFor(LifeTime));
    }

    // In real time, because a video may have been started from a window that pauses the game.
    private IEnumerator ShowFor(float seconds)
    {
        SetInfoWindow(true);
        CleatJoystickInput();
        yield return Wait.RealSeconds(seconds);
        SetInfoWindow(false);
        ShowExtraCoinsWindow();
    }
}
