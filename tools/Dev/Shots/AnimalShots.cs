namespace Sarvoki.Dev;

/// <summary>Sheets of animals, each in a cell with a camera of its own.</summary>
internal static class AnimalShots
{
    private const string Models = "Models/Animals/";
    private const string Coats = "Coats/";
    private const int StripFrames = 6;

    private static Color Backdrop => new(0.62f, 0.7f, 0.6f);

    [Shot]
    private static void AnimalCast(Studio studio)
    {
        string[] species = [.. PathsUnder(Models).Where(path => !path.Contains("Families"))];
        foreach ((int page, string[] names) in species.Chunk(12).Index())
            TakeSheet(studio, $"{page + 1}", 4, [.. names.Select(name => new Cell(name))]);
    }

    [Shot]
    private static void AnimalFaces(Studio studio) =>
        TakeSheet(
            studio,
            "family",
            3,
            [
                .. ((string[])["SarvokiMale", "SarvokiFemale", "Cub", "Elder"]).Select(name => new Cell(
                    Models + name,
                    Yaw: 160f,
                    IsCloseUp: true
                )),
                new(Models + "SarvokiMale", "Roar", 0.5f, IsCloseUp: true),
                new(Models + "Cub", "Chew", Yaw: 160f, IsCloseUp: true),
            ]
        );

    [Shot]
    private static void AnimalCoats(Studio studio)
    {
        TakeSheet(
            studio,
            "player",
            4,
            [.. PathsUnder(Coats + "Player").Select(coat => new Cell(Models + "SarvokiMale", Coat: coat))]
        );
        TakeSheet(
            studio,
            "cub",
            4,
            [.. PathsUnder(Coats + "Cub").Select(coat => new Cell(Models + "Cub", "Sit", Coat: coat))]
        );
    }

    [Shot]
    private static void AnimalMotion(Studio studio)
    {
        const string sarvoki = Models + "SarvokiMale";
        TakeSheet(
            studio,
            "strips",
            6,
            [
                .. ((string[])["Walk", "Gallop", "Bite1", "Jump"]).SelectMany(clip =>
                    Enumerable
                        .Range(0, StripFrames)
                        .Select(frame => new Cell(sarvoki, clip, (float)frame / StripFrames, Yaw: 90f))
                ),
            ]
        );
        string[] clips = ["Sit", "Lie", "Sleep", "Drink", "Death", "Carried", "Joy", "Swim"];
        TakeSheet(
            studio,
            "poses",
            6,
            [
                .. ((string[])[sarvoki, Models + "Cub", Models + "Zebra"]).SelectMany(model =>
                    clips.Select(clip => new Cell(model, clip, 0.99f))
                ),
            ]
        );
    }

    [Shot]
    private static void AnimalGallery(Studio studio)
    {
        using GameDriver game = studio.Start(new GameOptions { FirstScene = "Gallery" });
        game.Wait(1.5f);
        studio.Take(game);
    }

    private static IEnumerable<string> PathsUnder(string folder) =>
        Desktop
            .GameHost.BuiltInContent.Files.Where(file => file.StartsWith(folder, StringComparison.Ordinal))
            .Select(ContentSource.ResourcePathOf)
            .Order();

    private static void TakeSheet(Studio studio, string name, int columns, Cell[] cells)
    {
        using GameDriver game = studio.Start(new GameOptions { FirstScene = null });
        game.Do(() =>
            new SceneObject("Backdrop").Add<Camera>(camera =>
                (camera.Order, camera.Layers, camera.Clear, camera.Background) = (
                    -1,
                    default,
                    ClearMode.Color,
                    Backdrop
                )
            )
        );
        int rows = (cells.Length + columns - 1) / columns;
        foreach (
            (
                int index,
                (string model, string clip, float phase, float yaw, bool isCloseUp, string? coat)
            ) in cells.Index()
        )
        {
            var viewport =
                new Vector4(index % columns, index / columns, 1f, 1f) / new Vector4(columns, rows, columns, rows);
            Show(game, index, viewport, model, clip, phase, yaw, isCloseUp, coat);
        }
        game.Step(2);
        studio.Take(game, name);
    }

    private static void Show(
        GameDriver game,
        int index,
        Vector4 viewport,
        string model,
        string clip,
        float phase,
        float yaw,
        bool isCloseUp,
        string? coat
    ) =>
        game.Do(() =>
        {
            const float spacing = 40f;
            var animal = new SceneObject("Animal")
            {
                Position = Vectors.Right * (index * spacing),
                EulerAngles = Vectors.Up * yaw,
            };
            ModelView view = animal.Add<ModelView>(view => view.Model = Resources.Load<Model>(model)!);
            view.Materials = coat is null ? [] : [Resources.Load<Material>(coat)!];
            view.Model.Clips[clip].MixInto(view.Pose!.Edit(), phase);

            Bounds bounds = view.Model.Bounds;
            Vector3 head = view.Pose.ModelMatrices[Math.Max(view.Pose.Skeleton.IndexOf("Head"), 0)].Translation;
            bounds = bounds.Including(Bounds.Around(head, Vector3.Zero));
            Vector3 focus = animal.ToWorldPoint(isCloseUp ? head + Vectors.Forward * 0.05f : bounds.Center);
            float distance = isCloseUp ? bounds.Size.Y * 1.2f : MathF.Max(bounds.Size.Y * 2.3f, bounds.Size.Z * 1.75f);
            var eye = new SceneObject("Camera") { Position = focus + new Vector3(0f, 0.16f, -1f) * distance };
            eye.LookAt(focus);
            eye.Add<Camera>(camera =>
                (camera.FieldOfView, camera.Near, camera.Viewport, camera.Clear, camera.Background) = (
                    32f,
                    0.05f,
                    viewport,
                    ClearMode.Color,
                    Backdrop
                )
            );
            eye.Get<Camera>().OwnLighting = Resources.Load<Lighting>("Sky/Studio");
        });

    private sealed record Cell(
        string Model,
        string Clip = "Idle",
        float Phase = 0f,
        float Yaw = 130f,
        bool IsCloseUp = false,
        string? Coat = null
    );
}
