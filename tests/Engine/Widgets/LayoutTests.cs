namespace Sarvoki.Tests;

public class LayoutTests
{
    private const string Cell = "{ Widget: { size: [100, 40] } }";

    [Theory]
    [InlineData(
        "children: { X: { Widget: { size: [100, 40], anchor: BottomRight, margin: [20, 10] } } }",
        1160,
        670,
        100,
        40
    )]
    [InlineData("children: { X: { position: [10, 20, 0], scale: 2, Widget: { size: [100, 40] } } }", 550, 300, 200, 80)]
    [InlineData(
        $"Row: {{ size: fill, gap: 10, padding: 5 }}\nchildren: {{ A: {Cell}, X: {{ Widget: {{ size: fill }} }} }}",
        115,
        5,
        1160,
        710
    )]
    [InlineData(
        $"Column: {{ anchor: TopLeft, gap: 10 }}\nchildren: {{ A: {Cell}, B: {{ active: false, Widget: {{ size: 300 }} }}, X: {Cell} }}",
        0,
        50,
        100,
        40
    )]
    [InlineData(
        $"Grid: {{ anchor: TopLeft, width: 210, gap: 10 }}\nchildren: {{ A: {Cell}, B: {Cell}, C: {Cell}, X: {Cell} }}",
        110,
        50,
        100,
        40
    )]
    [InlineData(
        $"Grid: {{ anchor: TopLeft, width: 500, columns: 2, gap: 0 }}\nchildren: {{ A: {{ Widget: {{ width: fill }} }}, X: {Cell} }}",
        400,
        0,
        100,
        40
    )]
    public void A_widget_lands_where_its_fields_say(string yaml, float left, float top, float width, float height)
    {
        using var screen = new WidgetWorld(yaml);

        Assert.Equal(Box.At(new Vector2(left, top), new Vector2(width, height)), screen.BoxOf("X"));
    }

    [Fact]
    public void A_window_of_other_proportions_scales_the_layout_and_keeps_the_anchors()
    {
        using var screen = new WidgetWorld("children: { X: { Widget: { size: 100, anchor: BottomRight } } }");

        screen.World.Runtime.ScreenSize = new Vector2(3440f, 1440f);
        screen.World.Step();

        Assert.Equal(new Box(new Vector2(3240f, 1240f), new Vector2(3440f, 1440f)), screen.BoxOf("X"));
    }

    [Fact]
    public void Text_grows_its_box_or_else_shrinks_and_owns_up_when_it_cannot_fit()
    {
        const string text = "text: Подкрадитесь к добыче сзади и прыгайте";
        using var screen = new WidgetWorld(
            $$"""
            children:
              Growing: { Label: { width: 200, {{text}} } }
              Shrinking: { Label: { size: [300, 28], {{text}} } }
              Hopeless: { Label: { size: [60, 20], {{text}} } }
            """
        );

        Assert.InRange(screen.BoxOf("Growing").Height, 70f, 90f);
        Assert.InRange(screen.Get<Label>("Shrinking").TextPixelBox.Width, 200f, 301f);
        Assert.Equal(
            [false, false, true],
            new[] { "Growing", "Shrinking", "Hopeless" }.Select(name => screen.Get<Label>(name).Overflows)
        );
    }

    [Fact]
    public void Colour_tags_are_obeyed_unless_they_are_escaped_or_switched_off()
    {
        using var screen = new WidgetWorld("children: { X: { Label: { color: White } } }");
        Label label = screen.Get<Label>("X");

        label.Text = $"[ff0000]a[-]b{Label.Escape("[00ff00]")}";
        screen.World.Step();

        Assert.Equal("ab[00ff00]", label.PlainText);
        Color[] colors = [.. screen.World.Runtime.Widgets.Paint().Items.ToArray().Select(item => item.Top)];
        Assert.Equal([Color.Red, Color.White], colors.Distinct());
        label.Markup = false;
        Assert.StartsWith("[ff0000]a[-]", label.PlainText);
    }

    [Fact]
    public void A_world_canvas_follows_its_point_and_is_gone_behind_the_camera()
    {
        using var screen = new WidgetWorld(
            """
            children:
              Eye: { Camera: }
              Sign: { position: [2, 1, 10], WorldCanvas: , Label: { text: "-25" } }
            """
        );
        Label sign = screen.Get<Label>("Sign");

        Assert.InRange(
            Vector2.Distance(sign.PixelBox.Center, Camera.Main!.WorldToScreen(sign.Owner.Position).AsVector2()),
            0f,
            0.5f
        );
        sign.Owner.Position *= -1f;
        screen.World.Step();
        Assert.False(sign.IsShown);
    }

    [Fact]
    public void A_resting_screen_allocates_nothing()
    {
        using var screen = new WidgetWorld(
            """
            children:
              Play: { extends: Ui/Button, with: { term: PlayKey, icon: Icons/Play }, ScaleTween: { style: Pulse } }
              List: { extends: Ui/ScrollList, with: { items: { Tip: { Label: { term: TipCubsKey } } } } }
              Name: { extends: Ui/TextField }
            """
        );
        screen.Click("Input");
        Runtime runtime = screen.World.Runtime;
        Action paint = () => runtime.Widgets.Paint();
        runtime.RunFrame(TestWorld.FrameTime, paint);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 20; frame++)
            runtime.RunFrame(TestWorld.FrameTime, paint);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData("Panel:\nButton:", "is bound to nothing")]
    [InlineData("Label: { style: Nope }", "there is no style Nope")]
    [InlineData("Label: { term: Nope }", "there is no term Nope")]
    [InlineData("Sprite: { texture: Icons/Nope }", "there is no Texture at Icons/Nope")]
    [InlineData("Sprite: { atlas: { folder: Icons }, spriteName: Nope }", "has no sprite Nope")]
    [InlineData("Panel:\nLabel:", "an object holds one widget")]
    public void The_content_check_finds(string yaml, string fault)
    {
        using var world = new TestWorld(("Faulty.yaml", yaml));
        world.Log.AllowError(fault);

        ContentCheck.Run(world.Content);

        Assert.Contains(world.Log.Errors, error => error.Contains("Faulty.yaml:") && error.Contains(fault));
    }
}
