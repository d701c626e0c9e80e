/*
 * Composes the animal picture sheets, mostly as lists of AnimalCell handed to AnimalSheet.Take,
 * where the column count decides what a row means. Species and coats are found by listing the
 * built-in content, so new ones appear on the sheets by themselves; the other sheets name their
 * animals and clips. The gallery differs: it plays a real scene and browses it by keys.
 */
using Sarvoki.Desktop;

namespace Sarvoki.Dev;

internal static class AnimalShots
{
    private const string Male = "SarvokiMale";
    private const int StripFrames = 6;

    [Shot]
    private static void AnimalCast(Studio studio)
    {
        // Names that still hold a slash after the prefix lie in subfolders and are left out.
        IEnumerable<string> species = PathsUnder(AnimalSheet.Models)
            .Select(path => path[AnimalSheet.Models.Length..])
            .Where(name => !name.Contains('/'));
        // Twelve names fill 4 columns by 3 rows; a further page starts after that, with pages
        // numbered from 1.
        foreach ((int page, string[] names) in species.Chunk(12).Index())
            AnimalSheet.Take(studio, $"{page + 1}", 4, names.Select(name => new AnimalCell(name)));
    }

    [Shot]
    private static void AnimalFaces(Studio studio)
    {
        AnimalCell[] faces =
        [
            new(Male),
            new("SarvokiFemale"),
            new("Cub"),
            new("Elder"),
            new(Male, "Roar", 0.5f),
            new("Cub", "Chew"),
        ];
        // Sets the view once for all six faces, whatever their clip.
        AnimalSheet.Take(studio, "family", 3, faces.Select(face => face with { Yaw = 160f, IsCloseUp = true }));
    }

    [Shot]
    private static void AnimalCoats(Studio studio)
    {
        AnimalSheet.Take(
            studio,
            "player",
            4,
            PathsUnder("Coats/Player").Select(coat => new AnimalCell(Male, Coat: coat))
        );
        AnimalSheet.Take(
            studio,
            "cub",
            4,
            PathsUnder("Coats/Cub").Select(coat => new AnimalCell("Cub", "Sit", Coat: coat))
        );
    }

    [Shot]
    private static void AnimalStrips(Studio studio)
    {
        Take("sarvoki", (Male, "Walk"), (Male, "Gallop"), (Male, "Bite1"), (Male, "Jump"));
        Take("fights", (Male, "Pounce"), (Male, "Slash"), ("Rhino", "Bite1"), ("Crocodile", "Bite1"));
        Take("others", ("Gazelle", "Gallop"), ("Hare", "Walk"), ("Buffalo", "Death"), ("Snowman1", "Bite1"));
        Take(
            "brakes",
            (Male, "Gallop"),
            (Male, "GallopBrake"),
            (Male, "Trot"),
            (Male, "TrotBrake"),
            (Male, "WalkBrake")
        );

        // As many columns as a strip has frames, so each clip fills exactly one row. Changing one
        // without the other would break the rows.
        void Take(string name, params (string Species, string Clip)[] strips) =>
            AnimalSheet.Take(studio, name, StripFrames, strips.SelectMany(strip => Strip(strip.Species, strip.Clip)));
    }

    [Shot]
    private static void AnimalPoses(Studio studio)
    {
        string[] species = [Male, "Cub", "Zebra", "Bear"];
        string[] clips = ["Sit", "Lie", "Sleep", "Drink", "Death", "Joy"];
        // Rows are species and columns are clips. Phase 0.99 shows each clip just before its end,
        // where a looping clip would not yet have wrapped to its start.
        AnimalSheet.Take(
            studio,
            "ends",
            clips.Length,
            species.SelectMany(_ => clips, (name, clip) => new AnimalCell(name, clip, 0.99f))
        );
    }

    [Shot]
    private static void AnimalDetail(Studio studio)
    {
        string[] species = [Male, "Gazelle", "Zebra", "Warthog", "Hyena", "Hare"];
        // Each row is one detail level, 0 to 2, with the species in the same order, so a column
        // compares one animal's levels. Every species listed needs at least three levels.
        AnimalSheet.Take(
            studio,
            "levels",
            species.Length,
            Enumerable.Range(0, 3).SelectMany(_ => species, (level, name) => new AnimalCell(name, "Walk", Level: level))
        );
    }

    [Shot]
    private static void AnimalGallery(Studio studio)
    {
        using GameDriver game = studio.Start(new GameOptions { FirstScene = "Gallery" });
        studio.TakeAfter(game, 1.5f);
        // The keys move through the gallery from its opening state, so their order decides what
        // the second picture shows.
        foreach (Key key in (Key[])[Key.Right, Key.Down, Key.Down, Key.Down])
            game.Tap(key);
        studio.TakeAfter(game, 1.5f, "browsed");
    }

    /// <summary>
    /// Samples the middle of six equal parts: phases run from about 0.08 to 0.92, so the clip's
    /// first and last moments, which may look the same, are not both drawn.
    /// </summary>
    private static IEnumerable<AnimalCell> Strip(string species, string clip) =>
        Enumerable
            .Range(0, StripFrames)
            .Select(frame => new AnimalCell(species, clip, (frame + 0.5f) / StripFrames, Yaw: 100f));

    /// <summary>
    /// Compares the start of the path as plain text, so a folder given without a closing slash also
    /// matches longer names that begin the same. Sorting keeps the order of cells steady between
    /// runs.
    /// </summary>
    private static IEnumerable<string> PathsUnder(string folder) =>
        GameHost
            .BuiltInContent.Files.Select(ContentSource.ResourcePathOf)
            .Where(path => path.StartsWith(folder, StringComparison.Ordinal))
            .Order();
}
