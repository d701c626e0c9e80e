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

    [Fact]
    public void A_full_disk_is_asked_less_and_less_often_and_everything_is_kept_for_when_it_has_room()
    {
        var disk = new FillingDisk();
        using GameDriver game = GameDriver.Start(
            NoScene with
            {
                AllowedErrors = ["cannot be saved"],
                Services = services => services.Set<IWritableDisk>(disk),
            }
        );
        string path = Path.Combine(game.DataFolder, Preferences.FileName);
        game.Do(() => Preferences.SetInt("coins", 7));
        game.WaitForOutside(() => File.Exists(path));
        string saved = File.ReadAllText(path);

        disk.IsFull = true;
        game.Do(() => Preferences.SetInt("coins", 8));
        game.WaitForOutside(() => Preferences.IsRefused);
        // A change every second of a minute, each of which would be a write of its own.
        for (int second = 1; second <= 60; second++)
        {
            game.Do(() => Preferences.SetInt("seconds", second));
            PlaySecondAsTheDiskKeepsUp(game);
        }

        // One write and retries after 1, 2, 4, 8 and 16 s; the next is due after 30 s more.
        Assert.InRange(disk.RefusedAttempts, 5, 6);
        // From there on, every 30 s.
        int beforeTheLongest = disk.RefusedAttempts;
        for (int second = 61; second <= 125; second++)
            PlaySecondAsTheDiskKeepsUp(game);
        Assert.Equal(3, disk.RefusedAttempts - beforeTheLongest);
        Assert.Equal(1, game.Log.Count("cannot be saved"));
        Assert.Equal(saved, File.ReadAllText(path));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp"));
        Assert.True(game.Ask(() => Preferences.IsRefused));

        disk.IsFull = false;
        game.WaitForOutside(() => !Preferences.IsRefused);
        game.Crash();

        Assert.Equal((8, 60), game.Ask(() => (Preferences.GetInt("coins"), Preferences.GetInt("seconds"))));
        Assert.Equal((1, 1), (game.Log.Count("cannot be saved"), game.Log.Count("saved again")));
    }

    [Fact]
    public void A_refusing_disk_gets_one_more_try_when_the_game_ends()
    {
        var disk = new FillingDisk { IsFull = true };
        using GameDriver game = GameDriver.Start(
            NoScene with
            {
                AllowedErrors = ["cannot be saved"],
                Services = services => services.Set<IWritableDisk>(disk),
            }
        );
        game.Do(() => Preferences.SetInt("coins", 7));
        game.WaitForOutside(() => Preferences.IsRefused);
        game.Do(() => Preferences.SetInt("coins", 8));
        int attempts = disk.RefusedAttempts;

        // Room is made while the next try is still far off, and the player quits at once.
        disk.IsFull = false;
        game.Restart();

        Assert.Equal(8, game.Ask(() => Preferences.GetInt("coins")));
        Assert.Equal(1, attempts);
    }

    // The frames of a driven game fly by, while the disk takes the machine's time.
    private static void PlaySecondAsTheDiskKeepsUp(GameDriver game)
    {
        for (int frame = 0; frame < game.Options.FramesPerSecond; frame++)
        {
            game.Step();
            while (game.Runtime.PreferenceStore.IsWriting)
                Thread.Sleep(1);
        }
    }
}
