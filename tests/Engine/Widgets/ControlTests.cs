namespace Sarvoki.Tests;

public class ControlTests
{
    [Fact]
    public void A_button_takes_only_a_whole_click_while_it_is_enabled_and_uncovered()
    {
        using var screen = new WidgetWorld(
            """
            children:
              Go: { extends: Ui/Button, with: { text: Go } }
              Modal: { active: false, Canvas: { order: 1, isModal: true } }
            """
        );
        Button button = screen.Get<Button>("Go");
        int clicks = 0;
        button.Clicked.Add(() => clicks++);

        screen.Click("Text");
        Assert.True(Ui.IsPointerOverWidget);
        screen.Press(screen.BoxOf("Go").Center);
        screen.Release(Vector2.One);
        Assert.False(Ui.IsPointerOverWidget);
        button.Enabled = false;
        screen.Click("Go");
        button.Enabled = true;
        screen.Get<Canvas>("Modal").Owner.SetActive(true);
        screen.World.Step();
        screen.Click("Go");

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_held_widget_is_released_when_it_vanishes()
    {
        using var screen = new WidgetWorld("children: { Eat: { Widget: { size: 100 }, PointerEvents: } }");
        PointerEvents events = screen.Get<PointerEvents>("Eat");
        List<string> seen = [];
        events.Pressed.Add(() => seen.Add("pressed"));
        events.Released.Add(() => seen.Add("released"));
        events.Clicked.Add(() => seen.Add("clicked"));

        screen.Press(screen.BoxOf("Eat").Center);
        events.Owner.SetActive(false);
        screen.World.Step();

        Assert.Equal(["pressed", "released"], seen);
    }

    [Fact]
    public void One_tab_of_a_group_is_on_and_shows_its_page()
    {
        using var screen = new WidgetWorld(
            """
            Row:
            children:
              A: { extends: Ui/Tab, with: { isOn: true, shows: PageA } }
              B: { extends: Ui/Tab, with: { shows: PageB } }
              PageA: { Widget: }
              PageB: { Widget: }
            """
        );
        Assert.False(screen.Get<Widget>("PageB").IsShown);

        screen.Click("B");
        screen.Click("B");

        Assert.Equal((false, true), (screen.Get<Widget>("PageA").IsShown, screen.Get<Widget>("PageB").IsShown));

        Toggle first = screen.Get<Toggle>("A");
        first.Owner.Root.SetActive(false);
        first.IsOn = true;
        Assert.False(screen.Get<Toggle>("B").IsOn);
    }

    [Fact]
    public void A_slider_follows_a_drag_past_its_end()
    {
        using var screen = new WidgetWorld("children: { Volume: { Slider: } }");
        List<float> values = [];
        screen.Get<Slider>("Volume").Changed.Add(values.Add);

        screen.Press(screen.BoxOf("Volume").Center);
        screen.Release(new Vector2(1270f, 10f));

        Assert.Equal([0.5f, 1f], values);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_by_a_drag_that_clicks_nothing_and_springs_back()
    {
        using var screen = new WidgetWorld(
            """
            ScrollView: { size: 200, padding: 0 }
            children:
              Entry: { Panel: { size: [150, 600] }, Button: { swell: 0 } }
            """
        );
        screen.Get<Button>("Entry").Clicked.Add(() => Assert.Fail("A drag is no click."));
        float top = screen.BoxOf("Entry").Min.Y;
        var middle = new Vector2(640f, 360f);

        screen.Press(middle);
        screen.Release(middle + new Vector2(0f, 80f));
        Assert.True(screen.BoxOf("Entry").Min.Y > top + 5f);
        screen.World.Wait(1f);
        Assert.Equal(top, screen.BoxOf("Entry").Min.Y, 0.1f);

        screen.Send(InputEvent.WheelTurned(-20f));
        screen.World.Wait(1f);
        Assert.Equal(top - 400f, screen.BoxOf("Entry").Min.Y, 0.1f);
        Assert.Null(Ui.WidgetAt(middle - new Vector2(0f, 150f)));
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_and_pastes_one_line_up_to_its_limit()
    {
        using var screen = new WidgetWorld("children: { Name: { extends: Ui/TextField, with: { limit: 8 } } }");
        string? submitted = null;
        screen.Get<TextField>("Input").Submitted.Add(text => submitted = text);
        Keyboard.Clipboard = "1\n23456789";

        screen.Click("Input");
        screen.Send(InputEvent.Typed("Ко🐾т"));
        screen.Tap(Key.Left, Key.Backspace, Key.End);
        screen.Send(InputEvent.Of(Key.LeftControl, isDown: true));
        screen.Tap(Key.V);
        screen.Send(InputEvent.Of(Key.LeftControl, isDown: false));
        screen.Tap(Key.Enter);

        Assert.Equal("Кот1 234", submitted);
        Assert.False(Keyboard.WantsText);
    }

    [Fact]
    public void A_tween_runs_while_the_game_is_paused_and_again_when_it_is_shown_again()
    {
        using var screen = new WidgetWorld("children: { X: { Panel: , AlphaTween: { duration: 1, easing: Linear } } }");
        Widget widget = screen.Get<Widget>("X");
        Time.Scale = 0f;

        screen.World.Wait(1.1f);
        Assert.Equal(1f, widget.Alpha);
        widget.Owner.SetActive(false);
        widget.Owner.SetActive(true);
        screen.World.Wait(0.5f);

        Assert.Equal(0.5f, widget.Alpha, 0.02f);
    }
}
