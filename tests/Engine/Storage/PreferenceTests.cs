namespace Sarvoki.Tests;

public class PreferenceTests
{
    private static readonly GameOptions NoScene = new() { FirstScene = null };

    [Fact]
    public void A_change_reaches_the_disk_unasked_and_a_crash_keeps_whole_frames()
    {
        using GameDriver game = GameDriver.Start(NoScene);
        game.Do(() =>
        {
            Preferences.SetText("coins", "to be replaced");
            Preferences.SetInt("coins", 7);
            Preferences.SetFloat("odd", float.NaN);
            Preferences.SetText("name", "Ёж \"7\"\n");
        });
        game.WaitForOutside(() => File.Exists(Path.Combine(App.DataFolder, Preferences.FileName)));

        game.Do(() => Preferences.SetInt("coins", 0));
        game.Crash();

        Assert.Equal((7, ""), game.Ask(() => (Preferences.GetInt("coins"), Preferences.GetText("coins"))));
        Assert.Equal(
            (float.NaN, "Ёж \"7\"\n"),
            game.Ask(() => (Preferences.GetFloat("odd"), Preferences.GetText("name")))
        );
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used()
    {
        string[] damages = ["", "{\"ints\":{\"coins\":", "[]", "{}", "{\"ints\":{\"coins\":\"x\"}}", "\0\0\0"];
        using GameDriver game = GameDriver.Start(NoScene with { AllowedErrors = ["is damaged"] });
        string path = Path.Combine(game.DataFolder, Preferences.FileName);
        game.Do(() => Preferences.SetInt("coins", 7));

        foreach (string damage in damages)
        {
            game.Restart(meanwhile: () => File.WriteAllText(path, damage));
            Assert.Equal(7, game.Ask(() => Preferences.GetInt("coins")));
        }
        game.Restart();

        Assert.Equal(damages.Length, game.Log.Count("is damaged"));
        Assert.Equal(damages, Directory.GetFiles(game.DataFolder, "*.damaged-*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_disk_that_refuses_is_logged_once_and_the_change_is_saved_when_it_relents()
    {
        using GameDriver game = GameDriver.Start(NoScene with { AllowedErrors = ["cannot be saved"] });
        string path = Path.Combine(game.DataFolder, Preferences.FileName);
        // Unlike a lack of rights, a folder in the way also stops an administrator.
        Directory.CreateDirectory(path + ".tmp");

        game.Do(() => Preferences.SetInt("coins", 7));
        game.WaitForOutside(() => game.Log.Count("cannot be saved") > 0);
        Directory.Delete(path + ".tmp");
        game.WaitForOutside(() => File.Exists(path));
        game.Crash();

        Assert.Equal((7, 1), (game.Ask(() => Preferences.GetInt("coins")), game.Log.Count("cannot be saved")));
    }
}
