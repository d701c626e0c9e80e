/*
 * Runs the game in a process of its own, with xdotool as the mouse and ImageMagick's import as the
 * eye. In the first test a GameDriver goes through the same steps inside the test process and
 * supplies the place and the expected look of each button. In the second, games follow each other
 * on one data folder. The constructor writes a profile there before any game starts, and
 * StoredPlayerId reads it back from disk.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Sarvoki.Desktop;

namespace Sarvoki.Tests;

/// <summary>The executable as a player gets it, on a virtual screen of its own.</summary>
public sealed class RealWindowTests : IDisposable
{
    private const int PatchWidth = 32;
    private const int PatchHeight = 24;
    private const int PatchTolerance = 6;

    private readonly VirtualScreen _screen = new();
    private readonly TemporaryFolder _folder = new();

    public RealWindowTests() => GameProcess.WriteReturningProfile(_folder.Path);

    [Fact]
    public void A_player_sees_the_menu_and_clicks_through_the_quit_window()
    {
        // A driven game has the same layout, so it knows where to click and what should be seen there.
        using GameDriver guide = GameDriver.Start(GameOptions.In(SceneNames.Start));
        using GameProcess game = StartAtMenu();
        string window = Run("xdotool", "search --name ^Sarvoki$").Trim();

        SeeAndClick("Leave");
        // The guide has to make the same click, as the next button's place and look are taken from
        // its quit window.
        guide.Click("Leave");
        SeeAndClick("QuitWindow/Quit");

        // The tuple is evaluated from left to right, so the terminal is read only after the
        // process has ended.
        Assert.Equal((0, ""), (game.WaitForExit(), game.Terminal));
        Assert.DoesNotContain("ERROR", game.Log);
        Assert.NotNull(StoredPlayerId());

        void SeeAndClick(string button)
        {
            guide.Wait(1f);
            // The patch is centred on the point to click: for (400, 300) it starts at (384, 288).
            Vector2 at = guide.Reach(button);
            (int left, int top) = ((int)at.X - PatchWidth / 2, (int)at.Y - PatchHeight / 2);
            byte[] expected = PatchOf(guide.Picture(), left, top);
            // A flat patch would match any empty area of that colour, so it must hold more than 10
            // different byte values.
            Assert.True(expected.Distinct().Count() > 10, $"{button} is blank.");
            // The game draws in its own time, so the click waits until the button is seen.
            game.WaitUntil(() => LookAlike(expected, PatchOf(window, left, top)), $"{button} to be seen");
            Run("xdotool", $"mousemove --window {window} {(int)at.X} {(int)at.Y} click 1");
        }
    }

    [Fact]
    public void A_second_game_is_refused_and_a_killed_one_leaves_its_profile_to_the_next()
    {
        string? playerId;
        // The second game must be tried inside this block, while the first still runs. Leaving the
        // block ends the first without its quit window.
        using (GameProcess killed = StartAtMenu())
        {
            using var second = new GameProcess(["--data-dir", _folder.Path], _screen.Name);
            Assert.Equal(CommandLine.CannotStart, second.WaitForExit());
            Assert.StartsWith("Another game", Assert.Single(second.Terminal.TrimEnd().Split('\n')));
            Assert.Contains("Scene loaded: LoadScene", killed.Log);

            // The id must be on disk before the game is killed, or there would be nothing for the
            // next game to keep.
            killed.WaitUntil(() => StoredPlayerId() is not null);
            playerId = StoredPlayerId();
        }

        using GameProcess next = StartAtMenu();
        next.Terminate();

        Assert.Equal((0, playerId), (next.WaitForExit(), StoredPlayerId()));
        Assert.DoesNotContain("ERROR", next.Log);
    }

    public void Dispose()
    {
        _screen.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Compares the mean difference per byte, so slight differences in drawing pass. The lengths
    /// are compared first because Zip would silently stop at the shorter one.
    /// </summary>
    private static bool LookAlike(byte[] expected, byte[] seen) =>
        seen.Length == expected.Length && expected.Zip(seen, (a, b) => Math.Abs(a - b)).Average() < PatchTolerance;

    private static byte[] PatchOf(Texture picture, int left, int top) =>
        [
            .. Enumerable
                .Range(top, PatchHeight)
                .SelectMany(y =>
                    picture
                        .Pixels.Skip((y * picture.Width + left) * Texture.BytesPerPixel)
                        .Take(PatchWidth * Texture.BytesPerPixel)
                ),
        ];

    /// <summary>
    /// The file holds raw pixels of four bytes without a header, 32 * 24 * 4 = 3072 bytes, which
    /// can be compared directly with a patch of the guide's picture.
    /// </summary>
    private byte[] PatchOf(string window, int left, int top)
    {
        string file = Path.Combine(_folder.Path, "patch.rgba");
        Run("import", $"-silent -window {window} -crop {PatchWidth}x{PatchHeight}+{left}+{top} -depth 8 {file}");
        return File.ReadAllBytes(file);
    }

    private GameProcess StartAtMenu()
    {
        GameProcess game = GameProcess.Play(_folder.Path, _screen.Name, TestServer.Shared.Address);
        try
        {
            game.WaitForStartMenu();
            return game;
        }
        catch (DriverException)
        {
            // The caller gets no process to dispose when the menu fails to appear, so it is ended
            // here.
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Gives null while the profile has no id yet; the file and its "texts" must already exist.
    /// </summary>
    private string? StoredPlayerId() =>
        (string?)
            JsonNode.Parse(File.ReadAllText(Path.Combine(_folder.Path, Preferences.FileName)))!["texts"]!["player_uid"];

    private string Run(string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        start.Environment[Display.Variable] = _screen.Name;
        using Process process = Process.Start(start)!;
        // The output is read before the wait, as a program that fills the pipe would block and
        // never exit.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {arguments} failed.");
        return output;
    }
}
