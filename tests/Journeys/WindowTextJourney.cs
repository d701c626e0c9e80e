/*
 * Opens the extra coins, wheel and revival windows in turn and compares their texts with the
 * tables held here, once for each language. A table maps a widget path to its English and Russian
 * words, and AssertTexts picks the side. One game serves all three windows, so the first two are
 * closed before the test moves on, and the revival comes last because it takes a dead player.
 */
namespace Sarvoki.Tests;

/// <summary>The words of the windows a player meets along the way, exactly as they read in each language.</summary>
public sealed class WindowTextJourney
{
    /// <summary>
    /// Storage key for the moment the quest lock ends, in milliseconds; the test writes it while
    /// the game is being prepared.
    /// </summary>
    private const string QuestLockEndKey = "qp_qTimeAv";

    private static readonly Dictionary<string, (string En, string Ru)> ExtraCoins = new()
    {
        ["ExtraCoins/Root/Frame/Banner"] = ("Extra coins", "Ещё монеты"),
        ["ExtraCoins/Root/Frame/Body/Hint"] = (
            "Each of these pays once for a visit.",
            "За каждое посещение награда даётся один раз."
        ),
        ["Pages/Items/Fb"] = ("Our page\n600", "Наша страница\n600"),
        ["Pages/Items/Vk"] = ("Our group\n600", "Наша группа\n600"),
    };

    private static readonly Dictionary<string, (string En, string Ru)> Wheel = new()
    {
        ["Side/Spin"] = ("SPIN", "КРУТИТЬ"),
    };

    private static readonly Dictionary<string, (string En, string Ru)> Revival = new()
    {
        ["Revival/Root/Frame/Banner"] = ("Not over yet", "Ещё не конец"),
        ["Revival/Root/Frame/Body/Offer"] = (
            "Watch a short video to get up right here, with full health and energy.",
            "Посмотрите короткое видео и поднимитесь прямо здесь, с полным здоровьем и энергией."
        ),
        ["Revival/Decline"] = ("Back to the start", "К началу"),
        ["Revive"] = ("Get up", "Подняться"),
    };

    [Theory]
    [InlineData(Localisation.English)]
    [InlineData("ru")]
    public void The_windows_read_as_written(string language)
    {
        // The quest queue is locked for a little over two minutes more.
        using GameDriver game = GameDriver.StartPlaying(
            GameOptions.In(
                SceneNames.Game,
                () => LocalStorage.SetLong(QuestLockEndKey, TimelineUtils.CurrentTimeMilis + 125_900)
            ) with
            {
                Language = language,
            }
        );
        // 125900 ms are 2 minutes and 5.9 seconds. Half a second later about 5.4 are left, shown
        // as 5, and the pattern also takes 4 for a slower start.
        game.Wait(0.5f);
        Assert.Matches(
            language == Localisation.English ? "^2m [45]s$" : "^2 мин [45] с$",
            game.TextOf("QuestTracker/Lock/Time")
        );

        game.Click("ExtraCoinsButton");
        game.WaitForOutside(() => game.IsShowing("Pages"));
        AssertTexts(game, language, ExtraCoins);
        game.Tap(Key.Escape);

        game.Click("WheelButton");
        AssertTexts(game, language, Wheel);
        game.Tap(Key.Escape);

        // Enough damage to kill at one blow, which brings up the offer to revive.
        game.Do(() => RpgPlayerController.Instance!.TakeDamage(10_000));
        game.WaitUntil(() => game.IsShowing("Revival/Decline"));
        AssertTexts(game, language, Revival);
    }

    private static void AssertTexts(GameDriver game, string language, Dictionary<string, (string En, string Ru)> texts)
    {
        // The path is compared along with the text, so a failed assertion names the widget.
        foreach ((string widget, (string en, string ru)) in texts)
            Assert.Equal((widget, language == Localisation.English ? en : ru), (widget, game.TextOf(widget)));
    }
}
