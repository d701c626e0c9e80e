/*
 * Plants one extreme number in the profile before play starts, then walks, opens two parts of the
 * interface and waits for frames to pass. There is no assertion: the test fails when something
 * along the way throws.
 */
namespace Sarvoki.Tests;

/// <summary>A hand-edited or damaged profile holds numbers that the game never writes; it plays on with them.</summary>
public class StoredBoundsTests
{
    /// <summary>
    /// The player's id is known only once a profile exists, so the keys carry a {player} mark that
    /// is replaced during set-up.
    /// </summary>
    [Theory]
    [InlineData("vantoro_playercoins", -500)]
    [InlineData("vantoro_playercoins", int.MaxValue)]
    [InlineData("vantoro_meatcount", -3)]
    [InlineData("vantoro_meatcount", int.MaxValue)]
    [InlineData("vantoro_rpgsys_lvlforobj_{player}", 100_000)]
    [InlineData("vantoro_rpgsys_lvlforobj_{player}", -2)]
    [InlineData("vantoro_rpgsys_xpforobj_{player}", -1000)]
    [InlineData("vantoro_rpgsys_freeptsforobj_{player}", -7)]
    public void A_number_out_of_range_in_the_profile_is_played_through(string key, int value)
    {
        using GameDriver game = GameDriver.StartPlaying(() =>
            LocalStorage.SetInt(key.Replace("{player}", RpgData.PlayerID, StringComparison.Ordinal), value)
        );
        game.Hold(Key.W, 1f);
        game.Click("PlayerBar/Portrait");
        game.Wait(1f);
        game.Tap(Key.Escape);
        game.Click("WheelButton");
        game.Wait(1f);
    }
}
