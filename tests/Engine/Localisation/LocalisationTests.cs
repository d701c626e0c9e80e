/*
 * Tests how terms are looked up through mounted content and how the content check reports faulty
 * ones. The first test mounts a pack built in memory and follows one term before, during and after
 * the mount. The second runs the check over two files and compares the whole error list, order
 * included.
 */
namespace Sarvoki.Tests;

public class LocalisationTests
{
    [Theory]
    [InlineData("ru", "Уровень 2.5")]
    [InlineData("fr", "Level 2.5")]
    public void Terms_come_in_the_system_language_or_in_English_and_leave_with_their_pack(string language, string text)
    {
        using var world = new TestWorld();
        // The pack has no "fr" text, so that case falls back to "Level {0}".
        App.Services.Set(App.Device with { Language = language });
        ContentSource pack = ContentSource.FromTexts(
            "pack",
            [("Terms/Pack.yaml", "Rank: { en: 'Level {0}', ru: 'Уровень {0}' }")]
        );

        Assert.False(Localisation.Has("Rank"));
        Resources.Mount(pack);
        Assert.Equal(text, Localisation.Format("Rank", 2.5f));
        Resources.Unmount(pack);
        // With the pack gone, the lookup gives the key itself back.
        Assert.Equal("Rank", Localisation.Get("Rank"));
    }

    [Fact]
    public void The_check_names_each_faulty_term_by_file_and_line()
    {
        // In Cut the comma ends the text "a", which turns "b" into a key of its own.
        using var world = new TestWorld(
            ("Terms/A.yaml", "Twice: { en: a, ru: а }"),
            (
                "Terms/B.yaml",
                "Twice: { en: b, ru: б }\nHalf: { en: c }\nOdd: { en: '{0}', ru: '{1}' }\nCut: { en: a, b, ru: в }"
            )
        );
        world.Log.AllowError("Terms/B.yaml");

        ContentCheck.Run(world.Content);

        Assert.Equal(
            [
                "test/Terms/B.yaml:1: Twice: the term is already given at test/Terms/A.yaml:1",
                "test/Terms/B.yaml:2: Half: there is no text in \"ru\"",
                "test/Terms/B.yaml:3: Odd: the placeholders in \"ru\" differ from the English ones",
                "test/Terms/B.yaml:4: Cut: \"b\" is not a language",
            ],
            world.Log.Errors
        );
    }
}
