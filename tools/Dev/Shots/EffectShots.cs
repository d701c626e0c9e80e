/*
 * Lays the effect templates out in a grid in front of one camera and photographs them at three
 * points of the sky's blend. BuildStage makes the whole world, as the game starts without a scene.
 * The effects are spawned once and keep running, so the waits of 0.2, 0.4 and 0.6 seconds add up
 * and each picture catches them later in life.
 */
namespace Sarvoki.Dev;

internal static class EffectShots
{
    private const int Columns = 4;
    private const float Spacing = 4f;

    /// <summary>Every effect side by side under an open sky, early in its life by day and later by night.</summary>
    [Shot]
    private static void Effects(Studio studio)
    {
        using GameDriver game = studio.Start(new GameOptions { FirstScene = null });
        game.Do(BuildStage);
        studio.TakeAfter(game, 0.2f, "day");
        game.Do(() => Stage.Find<Atmosphere>()!.Blend = 0.5f);
        studio.TakeAfter(game, 0.4f, "dusk");
        game.Do(() => Stage.Find<Atmosphere>()!.Blend = 1f);
        studio.TakeAfter(game, 0.6f, "night");
    }

    private static void BuildStage()
    {
        // Camera and effects are children of the stand, so its yaw turns them together against the
        // sky and leaves the grid square to the camera.
        var stand = new SceneObject("Stand") { EulerAngles = new Vector3(0f, 55f, 0f) };
        stand.Add<Atmosphere>(atmosphere => atmosphere.Climate = Resources.Require<Climate>("Sky/Savannah"));
        new SceneObject("Camera", stand) { LocalPosition = new Vector3(0f, 3f, -8f) }.Add<Camera>();

        int index = 0;
        foreach (string path in Resources.PathsIn("Effects"))
        {
            SceneObject effect = Resources.Require<Template>(path).Spawn(stand);
            (int row, int column) = Math.DivRem(index++, Columns);
            // Subtracting half of (Columns - 1) centres the row, so x runs -6, -2, 2, 6; index 5
            // is row 1, column 1, and lands at (-2, 2).
            effect.LocalPosition = new Vector3(
                (column - 0.5f * (Columns - 1)) * Spacing,
                row * 0.7f * Spacing - 0.8f,
                0f
            );
        }
    }
}
