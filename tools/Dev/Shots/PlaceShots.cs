/*
 * Photographs places with no player in them, by spawning a place's template into an empty game and
 * moving one camera about. Visit builds that game, Tour takes a list of views in it, and Take sets
 * the camera for a single View. SavannahHours calls Visit and Take itself, as it also varies
 * quality and hour. Code that touches a game's objects runs inside Runtime.Enter, and that scope
 * is closed before the picture is taken.
 */
namespace Sarvoki.Dev;

/// <summary>The scenery alone, mostly from the height of the camera that follows the player.</summary>
internal static class PlaceShots
{
    private const float FollowHeight = 2.5f;

    /// <summary>
    /// The name is left blank here because each picture fills in its own, along with the hour.
    /// </summary>
    private static readonly View FromTheStart = new("", new(0f, -51f), Heading: -4f);

    [Shot]
    private static void SavannahHours(Studio studio)
    {
        using GameDriver game = Visit(studio, "Savannah");
        // Two qualities times three hours give six pictures from one spot, named like "dusk-low".
        foreach ((string quality, int level) in new[] { ("high", 2), ("low", 0) })
        {
            using (game.Runtime.Enter())
                App.QualityLevel = level;
            foreach ((string hour, float blend) in new[] { ("day", 0f), ("dusk", 0.5f), ("night", 1f) })
                Take(studio, game, FromTheStart with { Name = $"{hour}-{quality}", Hour = blend });
        }
    }

    [Shot]
    private static void SavannahLandmarks(Studio studio) =>
        Tour(
            studio,
            "Savannah",
            new("waterhole", new(-2f, -39f), Heading: 10f),
            new("lake", new(44f, 54f), Heading: 38f),
            new("rock-pile", new(-52f, -20f), Heading: -14f, Pitch: 0f),
            new("grove", new(52f, -35f), Heading: 75f),
            new("temple", new(-106f, 78f), Heading: -8f, Pitch: 0f),
            new("courtyard", new(-114f, 106f), Heading: 10f, Pitch: 0f),
            new("portal", new(-66f, -84f), Heading: 250f, Pitch: 4f),
            new("way-home", new(26f, -88f), Heading: 166f, Pitch: 2f),
            new("edge", new(160f, 0f), Heading: 50f, Pitch: 4f),
            new("from-above", new(20f, -130f), Heading: -8f, Pitch: 18f, Height: 45f)
        );

    /// <summary>
    /// A lone view has to name its type: a bare new(...) would be matched to the params array
    /// itself.
    /// </summary>
    [Shot]
    private static void TutorialPlace(Studio studio) => Tour(studio, "Tutorial", new View("start", new(0f, -30f), 0f));

    [Shot]
    private static void DenPlace(Studio studio) =>
        Tour(studio, "Den", new("pond", new(0f, -10f), Heading: 12f), new("gate", new(5f, 4f), Heading: 190f));

    [Shot]
    private static void WinterPlace(Studio studio) =>
        Tour(
            studio,
            "Winter",
            new("arrival", new(0f, -58f), Heading: 14f, Pitch: 5f),
            new("clearing", new(-2f, 26f), Heading: 4f, Pitch: 3f)
        );

    [Shot]
    private static void CanyonPlace(Studio studio) =>
        Tour(
            studio,
            "Canyon",
            new("arrival", new(0f, -52f), Heading: 14f, Pitch: 4f),
            new("arch", new(-4f, -18f), Heading: -18f, Pitch: 0f)
        );

    private static void Tour(Studio studio, string place, params View[] views)
    {
        using GameDriver game = Visit(studio, place);
        foreach (View view in views)
            Take(studio, game, view);
    }

    /// <summary>
    /// The caller disposes of the returned game. It already holds the place and a main camera, both
    /// of which Take relies on.
    /// </summary>
    private static GameDriver Visit(Studio studio, string place)
    {
        GameDriver game = studio.Start(new GameOptions { FirstScene = null });
        using (game.Runtime.Enter())
        {
            string path = $"Places/{place}";
            // A place that lies in a pack can be required only after the pack is mounted; for
            // other places there is no pack and the step is skipped.
            if (PackFolders.Holding(path) is { } pack)
                Resources.Mount(pack);
            Resources.Require<Template>(path).Spawn();
            new SceneObject("Camera").Add<Camera>(camera => camera.FieldOfView = 55f);
        }
        return game;
    }

    private static void Take(Studio studio, GameDriver game, View view)
    {
        using (game.Runtime.Enter())
        {
            SceneObject camera = Camera.Main!.Owner;
            // At is a point on the map, so its Y is the world's z. The height is counted from the
            // ground there: "from-above" puts the camera 45 above the land at (20, -130).
            float ground = LandscapeView.Find()!.Landscape.Heights.HeightAt(view.At.X, view.At.Y);
            camera.Position = new Vector3(view.At.X, ground + view.Height, view.At.Y);
            camera.EulerAngles = new Vector3(view.Pitch, view.Heading, 0f);
            // Without an hour the sky keeps the blend it has, which may be the one an earlier view
            // set.
            if (view.Hour is { } hour)
                Stage.Find<Atmosphere>()!.Blend = hour;
        }
        studio.TakeAfter(game, 0.1f, view.Name);
    }

    /// <summary>
    /// Heading and pitch are in degrees, and a positive pitch looks down. Only name, point and
    /// heading must be given.
    /// </summary>
    private sealed record View(
        string Name,
        Vector2 At,
        float Heading,
        float Pitch = 9f,
        float Height = FollowHeight,
        float? Hour = null
    );
}
