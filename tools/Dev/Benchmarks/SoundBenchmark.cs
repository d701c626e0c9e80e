/*
 * Runs the game as a separate process whose audio is written to a file of raw floats, then
 * computes levels and clicks from that file. A guide game, started first and closed again, tells
 * where the Play button is. Sound then clicks there with xdotool, steers the walk with key events,
 * and notes the recording's length in frames at each change of phase. Those frame numbers later
 * cut the finished recording into menu and walk, so they must be taken while the game is running.
 */
using System.Diagnostics;
using Sarvoki.Desktop;

namespace Sarvoki.Dev;

/// <summary>
/// What a player hears: the real executable records its mix through the sound system's disk output while it shows the
/// start menu, and while the cat walks and turns in the savannah, steered by keys as hands would steer it.
/// </summary>
internal static class SoundBenchmark
{
    private const float MenuSeconds = 8f;
    private const float WalkSeconds = 24f;
    private const float SettleSeconds = 2f;
    private const float TurnEvery = 1.6f;
    private const float TurnSeconds = 0.45f;
    /// <summary>
    /// A frame here is one sample for each channel, not a picture.
    /// </summary>
    private const int BytesPerFrame = AudioMixer.Channels * sizeof(float);

    [Benchmark]
    private static IEnumerable<(string, double)> Sound()
    {
        using var screen = new VirtualScreen();
        using var folder = new TemporaryFolder();
        GameProcess.WriteReturningProfile(folder.Path);
        string recording = Path.Combine(folder.Path, "mix.f32");
        Dictionary<string, string> disk = new()
        {
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording,
        };

        // The click below reuses this position in the other process, so both games must lay out
        // the start menu alike.
        Vector2 play;
        using (GameDriver guide = GameDriver.Start(GameOptions.In(SceneNames.Start)))
        {
            guide.Wait(1f);
            play = guide.Reach("Play");
        }

        using GameProcess game = GameProcess.Play(folder.Path, screen.Name, TestServer.Shared.Address, disk);
        game.WaitForStartMenu();
        var keys = new Keyboard(screen.Name);
        string window = keys.Run("search", "--name", "^Sarvoki$").Trim();
        // Leaves out whatever was recorded while the game was starting.
        long menuStart = FramesIn(recording);
        Thread.Sleep(TimeSpan.FromSeconds(MenuSeconds));

        keys.Run("mousemove", "--window", window, $"{(int)play.X}", $"{(int)play.Y}", "click", "1");
        game.WaitUntil(() => game.Log.Contains($"Scene shown: {SceneNames.Game}"));
        Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
        long walkStart = FramesIn(recording);
        Walk(keys);
        // Taken before the game is ended, so that sound from shutting down stays out of the walk.
        long walkEnd = FramesIn(recording);
        game.Terminate();
        game.WaitForExit();

        float[] mix = Read(recording);
        var heard = new Mix(mix, menuStart, walkEnd);
        var walk = new Mix(mix, walkStart, walkEnd);
        yield return ("mix_rms_dbfs", heard.RmsDecibels);
        // The peak covers the whole recording, start-up and shutdown included, unlike the other
        // figures.
        yield return ("mix_peak_dbfs", new Mix(mix, 0, mix.Length / AudioMixer.Channels).PeakDecibels);
        yield return ("mix_side_below_mid_db", walk.SideBelowMidDecibels);
        yield return ("mix_clicks", heard.Clicks);
        yield return ("menu_rms_dbfs", new Mix(mix, menuStart, walkStart).RmsDecibels);
        yield return ("walk_rms_dbfs", walk.RmsDecibels);
    }

    // Forward all the way, with a short turn now to one side and now to the other, so the world swings round the ears.
    private static void Walk(Keyboard keys)
    {
        var clock = Stopwatch.StartNew();
        keys.Run("keydown", "w");
        // Each pass lasts at least 1.6 seconds. Turns 0 and 1 press "a", 2 and 3 press "d", then
        // it repeats. The time is checked between passes, so the walk can run somewhat past 24
        // seconds.
        for (int turn = 0; clock.Elapsed.TotalSeconds < WalkSeconds; turn++)
        {
            Thread.Sleep(TimeSpan.FromSeconds(TurnEvery - TurnSeconds));
            string side = turn % 4 < 2 ? "a" : "d";
            keys.Run("keydown", side);
            Thread.Sleep(TimeSpan.FromSeconds(TurnSeconds));
            keys.Run("keyup", side);
        }
        keys.Run("keyup", "w");
    }

    /// <summary>
    /// Division drops a frame that is only partly written; a recording not yet created counts as
    /// zero.
    /// </summary>
    private static long FramesIn(string recording) =>
        File.Exists(recording) ? new FileInfo(recording).Length / BytesPerFrame : 0;

    private static float[] Read(string recording)
    {
        byte[] bytes = File.ReadAllBytes(recording);
        // Rounds down to whole frames: with two channels, 23 bytes hold 5 floats, of which 4 are
        // kept.
        float[] samples = new float[bytes.Length / sizeof(float) / AudioMixer.Channels * AudioMixer.Channels];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
        return samples;
    }

    private sealed class Keyboard(string display)
    {
        public string Run(params string[] arguments)
        {
            var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
            start.Environment[Display.Variable] = display;
            using Process process = Process.Start(start)!;
            // Reading to the end before waiting keeps xdotool from blocking on a full pipe.
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return output;
        }
    }
}
