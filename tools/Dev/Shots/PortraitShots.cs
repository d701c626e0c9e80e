/*
 * Renders one sheet of portraits, a column for each sitter, with the portrait framed on the head
 * above and the one turned by 55 below. The game starts without a first scene, so HangPortraits
 * puts up the camera and the pictures itself.
 */
namespace Sarvoki.Dev;

internal static class PortraitShots
{
    private static readonly string[] Sitters = ["SarvokiMale", "SarvokiFemale", "Cub", "Gazelle"];

    [Shot]
    private static void Portraits(Studio studio)
    {
        using GameDriver game = studio.Start(new GameOptions { FirstScene = null });
        game.Do(HangPortraits);
        studio.Take(game);
    }

    private static void HangPortraits()
    {
        // Columns stand at x = 0 to 3, so the middle is 0.5 * (4 - 1) = 1.5, and it follows when a
        // sitter is added.
        Camera camera = new SceneObject("Camera")
        {
            Position = new(0.5f * (Sitters.Length - 1), 0.5f, -1f),
        }.Add<Camera>();
        (camera.IsOrthographic, camera.HalfHeight) = (true, 1.2f);
        (camera.Clear, camera.Background) = (ClearMode.Color, new Color(0.98f, 0.93f, 0.8f));
        foreach ((int column, string sitter) in Sitters.Index())
        {
            var model = Resources.Require<Model>($"Models/Animals/{sitter}");
            Hang(new Portrait { Model = model, Bone = "Head" }, column, row: 1);
            Hang(new Portrait { Model = model, Turn = 55f }, column, row: 0);
        }
    }

    private static void Hang(Portrait portrait, int column, int row) =>
        new SceneObject("Portrait") { Position = new(column, row, 0f) }
            .Add<SpriteView>()
            .Picture = portrait.Make();
}
