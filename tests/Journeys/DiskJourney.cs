/*
 * Runs the game on a disk that can be switched to full and checks the warning and the saved data,
 * in two languages. A spin is made while the disk is full, and the notice has to appear there and
 * on the start screen. Once the disk has room again the notice has to go, and the result of the
 * spin has to survive a crash.
 */
using Vantoro;

namespace Sarvoki.Tests;

public class DiskJourney
{
    [Theory]
    [InlineData(Localisation.English, "Your progress is not being saved")]
    [InlineData(Localisation.Russian, "Ваш прогресс не сохраняется")]
    public void A_full_disk_is_told_on_every_screen_while_it_lasts_and_a_spin_made_meanwhile_is_kept(
        string language,
        string notice
    )
    {
        var disk = new FillingDisk();
        using GameDriver game = GameDriver.StartPlaying(
            GameOptions.In(SceneNames.Game) with
            {
                Language = language,
                AllowedErrors = ["cannot be saved"],
                Services = services => services.Set<IWritableDisk>(disk),
            }
        );
        Assert.DoesNotContain(notice, game.ScreenText());

        disk.IsFull = true;
        game.Click("WheelButton");
        game.Click("Side/Spin");
        game.Wait(5.5f);
        game.WaitForOutside(() => game.ScreenText().Contains(notice));
        (int coins, int freeSpins) = game.Ask(() =>
            (RpgData.CoinsAmount, LocalStorage.GetInt(WheelNGUIController.FreeSpinCounterKey, 0))
        );
        game.Tap(Key.Escape);
        game.Do(() => LoadingSceneController.LoadScene(CoreConfig.StartScene));
        game.WaitForScene(SceneNames.Start);
        Assert.Contains(notice, game.ScreenText());
        game.Click("Play");
        game.WaitForPlayer();

        disk.IsFull = false;
        // The crash must wait for this: the notice goes once saving works again, and only what is
        // saved can come back.
        game.WaitForOutside(() => !game.ScreenText().Contains(notice));
        game.Crash();
        game.WaitForPlayer();

        // Zero coins before and after would match without proving anything.
        Assert.True(coins > 0);
        Assert.Equal(
            (coins, freeSpins),
            game.Ask(() => (RpgData.CoinsAmount, LocalStorage.GetInt(WheelNGUIController.FreeSpinCounterKey, 0)))
        );
    }
}
