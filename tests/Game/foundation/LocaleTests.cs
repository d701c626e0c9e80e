/*
 * Runs one game profile through three sessions, the first and last under a decimal-comma culture
 * and the middle one under the invariant culture. Each session checks the values its predecessor
 * stored, while the JSON on disk is checked during the restart between them, so writing and
 * reading are tested across the cultures in both directions. The game data takes a second path: a
 * scripted server delivers it once, and later sessions must find it in the cache. The order of
 * steps matters, because the server may stop answering only after the cached copy exists.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Sarvoki.Desktop;

namespace Sarvoki.Tests;

/// <summary>A player whose system writes "0,5" for a half keeps the same files as everyone else.</summary>
public class LocaleTests
{
    private const string Corrupted = "Downloaded json is corrupted";
    private const string ConfigPath = "/api/config/com.vantoro.sarvoki";
    private const string RecordKey = "locale_record";

    private static readonly CultureInfo DecimalComma = CultureInfo.GetCultureInfo("de-DE");

    [Fact]
    public void Files_written_under_a_decimal_comma_read_the_same_elsewhere_and_back()
    {
        using var server = new ScriptedServer();
        // The delay must differ from the 1.5 that ships with the game: reading 2.25 later proves
        // that the value came from this answer and not from the built-in data.
        server.Files[ConfigPath] = ScriptedServer.Http(Encoding.UTF8.GetBytes(GameDataWith(closeDelay: "2.25")));
        var options = new GameOptions
        {
            FirstScene = null,
            Server = server.Address,
            AllowedErrors = [Corrupted],
        };
        // The two sets differ in every value, so a session that failed to save cannot pass on what
        // the one before it left behind.
        Settings commaWritten = new(Music: 0.35f, Turning: 0.65f, Volume: 0.45f, Record: 0.125f);
        Settings pointWritten = new(Music: 0.85f, Turning: 1.25f, Volume: 0.05f, Record: 2.5f);

        // Only the start runs under the comma culture here; the driver is kept outside the call so
        // that one using covers all three sessions.
        GameDriver game = Under(DecimalComma, () => GameDriver.Start(options));
        using (game)
        {
            Under(
                DecimalComma,
                () =>
                {
                    game.Do(() =>
                    {
                        AssertAuthoredNumbers();
                        Store(commaWritten);
                        AppModel.Init();
                    });
                    game.WaitForOutside(() => AppModel.GameState.GameConfig.DoubleRewardCloseDelay == 2.25f);
                    // Without this wait the server could be emptied before the cache file is
                    // written, and the next session would have no source for 2.25.
                    game.WaitForOutside(() => File.Exists(App.DataFolder + "/model"));
                }
            );
            // From here on the server's answers are refused, so the game data can only come from the cache.
            server.Files[ConfigPath] = ScriptedServer.Http([]);

            Under(
                CultureInfo.InvariantCulture,
                () =>
                {
                    game.Restart(meanwhile: () => AssertStoredAsJsonNumbers(game.DataFolder, commaWritten));
                    game.Do(() =>
                    {
                        // Record equality compares all four floats exactly, so a value that lost
                        // digits on its way through the file fails as well.
                        Assert.Equal(commaWritten, Stored());
                        Assert.Equal(2.25f, AppModel.GameState.GameConfig.DoubleRewardCloseDelay);
                        Store(pointWritten);
                    });
                }
            );

            Under(
                DecimalComma,
                () =>
                {
                    game.Restart(meanwhile: () => AssertStoredAsJsonNumbers(game.DataFolder, pointWritten));
                    game.Do(() =>
                    {
                        Assert.Equal(pointWritten, Stored());
                        Assert.Equal(2.25f, AppModel.GameState.GameConfig.DoubleRewardCloseDelay);
                        AssertAuthoredNumbers();
                    });
                }
            );
        }
    }

    private static void Store(Settings settings)
    {
        RpgData.MusicLevel = settings.Music;
        RpgData.TurnSensitivity = settings.Turning;
        LocalStorage.SetFloat(AudioManager.MASTER_VOLUME_KEY, settings.Volume);
        // This value is saved as a field of an object and not as a bare float, which exercises a
        // second way of turning a number into text.
        LocalStorage.SetObject(RecordKey, new Reading { level = settings.Record });
    }

    private static Settings Stored() =>
        new(
            RpgData.MusicLevel,
            RpgData.TurnSensitivity,
            LocalStorage.GetFloat(AudioManager.MASTER_VOLUME_KEY),
            LocalStorage.GetObject<Reading>(RecordKey)!.level
        );

    /// <summary>What any reader of JSON finds in the preferences, whatever the culture of the game that wrote them.</summary>
    private static void AssertStoredAsJsonNumbers(string dataFolder, Settings settings)
    {
        using JsonDocument prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataFolder, "prefs.json")));
        JsonElement floats = prefs.RootElement.GetProperty("floats");
        // GetSingle throws when the element is a JSON string, so a number saved as quoted text
        // with a comma fails here even if the game itself could read it back.
        Assert.Equal(settings.Music, floats.GetProperty("vantoro_music_level").GetSingle());
        Assert.Equal(settings.Volume, floats.GetProperty(AudioManager.MASTER_VOLUME_KEY).GetSingle());
        // The object is stored as JSON text inside the preferences' JSON, so it has to be parsed a
        // second time before its number can be checked.
        string record = prefs.RootElement.GetProperty("texts").GetProperty(RecordKey).GetString()!;
        Assert.Equal(settings.Record, JsonDocument.Parse(record).RootElement.GetProperty("level").GetSingle());
    }

    // Content goes through the game's own loader, which must take "3.99" for what it says under any culture.
    private static void AssertAuthoredNumbers()
    {
        Assert.Equal(3.99f, Resources.Require<PriceList>(PriceList.Path).Listings["doubler"].Price);
    }

    private static string GameDataWith(string closeDelay)
    {
        const string builtIn = "\"doubleRewardCloseDelay\": 1.5";
        string text = File.ReadAllText(Path.Combine(GameHost.InstallFolder, "assets", "GameState.json"));
        // Replace returns the text unchanged when it finds nothing. This check makes a changed
        // shipped value fail here, and not as a wait for a 2.25 that never comes.
        Assert.Contains(builtIn, text);
        return text.Replace(builtIn, $"\"doubleRewardCloseDelay\": {closeDelay}");
    }

    /// <summary>
    /// Restores the former culture even when the action throws, so that a failed assertion does not
    /// carry the comma over to whatever runs next on this thread.
    /// </summary>
    private static T Under<T>(CultureInfo culture, Func<T> action)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            return action();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Wraps an action as a function with a dummy result, so that setting and restoring the culture
    /// is written only once.
    /// </summary>
    private static void Under(CultureInfo culture, Action action) =>
        Under(
            culture,
            () =>
            {
                action();
                return 0;
            }
        );

    private sealed record Settings(float Music, float Turning, float Volume, float Record);

    private sealed class Reading
    {
        /// <summary>
        /// The field's name is also the JSON property that the file check looks up, and that lookup
        /// is case-sensitive; renaming one means renaming the other.
        /// </summary>
        public float level;
    }
}
