/*
 * Starts games whose profile has the tutorial finished, so that they open on the start menu, then
 * leaves it by the quit window or by Play. The steps of the quit test share one game, so Stay must
 * close the window before Escape can open it again.
 */
namespace Sarvoki.Tests;

public class StartMenuJourney
{
    [Theory]
    [InlineData("en", "Play")]
    [InlineData("ru", "Играть")]
    public void A_returning_player_reaches_the_menu_and_leaves_through_the_quit_window(string language, string play)
    {
        using GameDriver game = GameDriver.Start(
            new GameOptions { Language = language, Prepare = () => RpgData.IsGameTutorialEnded = true }
        );
        Assert.NotEmpty(game.TextOf("Tip"));
        Assert.Empty(game.FindTextFaults());

        game.WaitForWidget("Play");
        game.Click("Social/Fb");
        Assert.Single(game.OpenedAddresses);
        Assert.Equal($"{play}\nEnter", game.TextOf("Play"));

        game.Tap(Key.Escape);
        // With the quit window in front, the driver must refuse a click on the button behind it.
        Assert.Throws<DriverException>(() => game.Click("Play"));
        Assert.Empty(game.FindTextFaults());
        game.Click("Stay");
        Assert.False(game.IsShowing("QuitWindow/Frame") || game.Runtime.IsQuitRequested);

        game.Tap(Key.Escape);
        game.Click("QuitWindow/Quit");
        Assert.True(game.Runtime.IsQuitRequested);
    }

    [Fact]
    public void Play_leads_to_the_savannah()
    {
        using GameDriver game = GameDriver.Start(
            new GameOptions { Prepare = () => RpgData.IsGameTutorialEnded = true }
        );
        game.WaitForWidget("Play");

        game.Click("Play");

        game.WaitForScene("GameScene-Savannah-Android");
    }
}
