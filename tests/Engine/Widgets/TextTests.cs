/*
 * Checks how a label shortens text that does not fit, and how a text field treats a character that
 * no font can draw. Each test spawns a small widget tree through WidgetWorld, changes text or
 * sends input, and reads back what the widgets hold. A changed property needs a world step before
 * Drawn, which paints once and returns the label's text.
 */
using System.Text;

namespace Sarvoki.Tests;

public class TextTests
{
    [Fact]
    public void A_name_too_long_for_its_place_is_cut_with_an_ellipsis_and_comes_back_whole_with_room()
    {
        using var screen = new WidgetWorld(
            "children: { Name: { Label: { wraps: false, width: 120, minScale: 0.85, cuts: true, text: Kito } } }"
        );
        Label name = screen.Get<Label>("Name");
        string shortName = Drawn(screen, name);

        name.Text = "Wuwuwuwuwuwuwuwu Longtail";
        screen.World.Step();
        string cut = Drawn(screen, name);
        float drawnWidth = name.TextPixelBox.Width;
        name.Width = 900f;
        screen.World.Step();

        Assert.Equal("Kito", shortName);
        Assert.EndsWith("\u2026", cut);
        // The last character of the cut text is the ellipsis, so without it the rest must be a
        // plain beginning of the full name.
        Assert.StartsWith(cut[..^1], "Wuwuwuwuwuwuwuwu Longtail");
        Assert.InRange(drawnWidth, 0f, name.PixelBox.Width + 1f);
        Assert.Equal("Wuwuwuwuwuwuwuwu Longtail", Drawn(screen, name));
    }

    [Fact]
    public void Every_character_is_drawn_from_some_font_and_one_that_none_has_is_refused_at_input_with_a_word()
    {
        using var screen = new WidgetWorld(
            "children: { Name: { extends: Ui/TextField, with: { limit: 16, counts: true } } }"
        );
        TextField field = screen.Get<Widget>("Name").Owner.GetAllInChildren<TextField>(true).Single();
        Theme theme = Theme.Current;

        // A cat's face, a star, a Cyrillic letter; and a character that the shipped fonts lack.
        Assert.All(
            new[] { "\U0001F431", "\u2605", "\u0416" },
            text => Assert.True(theme.CanDraw(Rune.GetRuneAt(text, 0)), text)
        );
        Assert.False(theme.CanDraw(new Rune('\u732B')));

        field.Focus();
        // One input carries both good and undrawable characters, so the refusal must drop the one
        // in the middle and keep the rest.
        screen.Send(InputEvent.Typed("Asha\u732B\U0001F431"));
        SceneObject refusal = screen.Get<Widget>("Name").Owner.FindBelow("Refused")!;
        Label counter = screen.Get<Widget>("Name").Owner.FindBelow("Counter")!.Get<Label>();

        Assert.Equal("Asha\U0001F431", field.Text);
        Assert.True(refusal.IsActive);
        // The count is in UTF-16 units: four for "Asha" and two for the cat's face, a surrogate
        // pair, give 6.
        Assert.Equal("6/16", counter.Text);
        // An undrawable character must not reach the screen as a question mark either.
        Assert.DoesNotContain(
            screen.World.Runtime.Widgets.Paint().Items.ToArray(),
            item => item.Glyph?.CodePoint == '?'
        );
        screen.World.Wait(3f);
        Assert.False(refusal.IsActive);
    }

    private static string Drawn(WidgetWorld screen, Label label)
    {
        screen.World.Runtime.Widgets.Paint();
        return label.PlainText;
    }
}
