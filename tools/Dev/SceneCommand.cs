/*
 * Looks up a scene by a full or partial name among the built-in content and all packs, then plays
 * it. Create only builds the command; the search and the game run in its action, and the temporary
 * profile lives until Play returns.
 */
using System.CommandLine;
using Sarvoki.Desktop;

namespace Sarvoki.Dev;

/// <summary>"./dev scene": plays one scene on a profile that is thrown away afterwards.</summary>
internal static class SceneCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("name") { Description = "A scene's name, or a part that only its name holds." };
        var command = new Command("scene", "Opens one scene on a throw-away profile.") { name };
        command.SetAction(line =>
        {
            string scene = Find(line.GetRequiredValue(name));
            using var profile = new TemporaryFolder();
            // The pack is null for a built-in scene.
            DesktopGame.Play(profile.Path, firstScene: scene, pack: PackFolders.Holding(Stage.Folder + scene));
        });
        return command;
    }

    private static string Find(string wanted)
    {
        string[] scenes =
        [
            .. PackFolders
                .All.Prepend(GameHost.BuiltInContent)
                .SelectMany(source => source.Files)
                .Where(file => file.StartsWith(Stage.Folder, StringComparison.Ordinal))
                .Select(file => ContentSource.ResourcePathOf(file)[Stage.Folder.Length..]),
        ];
        // Upper and lower case are treated alike.
        string[] matches = Array.FindAll(scenes, scene => scene.Contains(wanted, StringComparison.OrdinalIgnoreCase));
        if (matches is [var only])
            return only;
        // A match as long as the wanted text is that very name, so "Game" would win over
        // "GameNight". Otherwise the error lists the matches, or all scenes if there were none.
        return Array.Find(matches, scene => scene.Length == wanted.Length)
            ?? throw new CannotStartException(
                $"Name one of these scenes: {string.Join(", ", matches is [] ? scenes : matches)}."
            );
    }
}
