/*
 * Draws a grid of posed animals into one picture. Take starts a game without a scene, lays a
 * backdrop camera over the full view, and calls Show for each cell. Show sets up one animal and a
 * camera whose viewport is that cell, so all cells are drawn together when the game steps.
 */
namespace Sarvoki.Dev;

/// <summary>One animal on a sheet, frozen at a moment of a clip.</summary>
internal sealed record AnimalCell(
    string Species,
    string Clip = "Idle",
    float Phase = 0f,
    float Yaw = 140f,
    bool IsCloseUp = false,
    string? Coat = null,
    int Level = 0
);

/// <summary>A picture of many animals, each in a cell with a camera of its own.</summary>
internal static class AnimalSheet
{
    public const string Models = "Models/Animals/";

    private const float Spacing = 40f;

    private static Color Backdrop => new(0.62f, 0.7f, 0.6f);

    public static void Take(Studio studio, string name, int columns, IEnumerable<AnimalCell> cells)
    {
        using GameDriver game = studio.Start(new GameOptions { FirstScene = null });
        // This camera draws no layers and just fills the picture with the backdrop colour, also
        // where the last row has no cells.
        game.Do(() => AddCamera(new SceneObject("Backdrop"), new Vector4(0f, 0f, 1f, 1f)).Layers = default);
        AnimalCell[] all = [.. cells];
        // Rounds up: 13 cells in 4 columns need 4 rows.
        int rows = (all.Length + columns - 1) / columns;
        foreach ((int index, AnimalCell cell) in all.Index())
        {
            // Column, row, width and height in cells, made fractions below: index 5 in a grid of 4
            // by 2 gives (0.25, 0.5, 0.25, 0.5).
            var place = new Vector4(index % columns, index / columns, 1f, 1f);
            Show(game, cell, index, place / new Vector4(columns, rows, columns, rows));
        }
        game.Step(2);
        studio.Take(game, name);
    }

    private static void Show(GameDriver game, AnimalCell cell, int index, Vector4 viewport)
    {
        // Only plain values cross into the game's load context.
        (string species, string clip, float phase, float yaw, bool isCloseUp, string? coat, int level) = cell;
        game.Do(() =>
        {
            Model whole = Resources.Load<Model>(Models + species)!;
            // A model with a single level and no practical distance limit shows the requested
            // detail however far the camera stands. The level must exist in the loaded model.
            var shown = new Model
            {
                Materials = coat is null ? whole.Materials : [Resources.Load<Material>(coat)!],
                Skeleton = whole.Skeleton,
                Levels = [new DetailLevel(float.MaxValue, whole.Levels[level].Parts)],
            };
            var animal = new SceneObject(species)
            {
                Position = Vectors.Right * (index * Spacing),
                EulerAngles = Vectors.Up * yaw,
            };
            Pose pose = animal.Add<ModelView>(view => view.Model = shown).Pose!;
            whole.Clips[clip].MixInto(pose.Edit(), phase);

            // IndexOf gives a negative number for a skeleton without "Head"; Max then falls back
            // to bone 0. The pose must be set first, since the head is read from it.
            Vector3 head = pose.ModelMatrices[Math.Max(pose.Skeleton.IndexOf("Head"), 0)].Translation;
            // A clip can lift the head out of the model's own bounds, so the frame is widened to
            // hold it.
            Bounds bounds = whole.Bounds.Including(new Bounds(head, head));
            Vector3 focus = animal.ToWorldPoint(isCloseUp ? head : bounds.Center);
            // Takes the larger of two distances, so that both tall and long animals fit.
            float distance = isCloseUp ? bounds.Size.Y * 1.3f : MathF.Max(bounds.Size.Y * 2.3f, bounds.Size.Z * 1.85f);
            var eye = new SceneObject("Camera") { Position = focus + new Vector3(0f, 0.16f, -1f) * distance };
            eye.LookAt(focus);
            AddCamera(eye, viewport).Order = 1;
        });
    }

    private static Camera AddCamera(SceneObject eye, Vector4 viewport) =>
        eye.Add<Camera>(camera =>
        {
            (camera.FieldOfView, camera.Near, camera.Viewport) = (32f, 0.05f, viewport);
            (camera.Clear, camera.Background) = (ClearMode.Color, Backdrop);
            camera.OwnLighting = Resources.Load<Lighting>("Sky/Studio");
        });
}
