namespace Sarvoki.Tests;

public class KeyFocusTests
{
    // A window of two rows over a HUD of one button.
    private const string WindowOverHud = """
        children:
          Hud: { extends: Ui/Button, with: { text: Hud }, Panel: { anchor: TopLeft } }
          Window:
            Canvas: { order: 1, isModal: true }
            Panel: { size: fill, face: "#00000080" }
            children:
              Grid:
                Column: { gap: 20 }
                children:
                  Top:
                    Row: { gap: 20 }
                    children:
                      Male: { extends: Ui/Tab, with: { text: Male, group: Sex, isOn: true } }
                      Female: { extends: Ui/Tab, with: { text: Female, group: Sex } }
                  Bottom:
                    Row: { gap: 20 }
                    children:
                      Greyed: { extends: Ui/Button, with: { text: Greyed } }
                      Gone: { active: false, extends: Ui/Button, with: { text: Gone } }
                      Ok: { extends: Ui/Button, with: { text: Ok } }
                      Volume: { Slider: }
        """;

    [Fact]
    public void Over_a_window_tab_and_the_arrows_walk_only_what_a_click_could_reach()
    {
        using var screen = new WidgetWorld(WindowOverHud);
        screen.Get<Button>("Greyed").Enabled = false;
        screen.World.Step();
        List<string?> seen = [];

        foreach (Key key in new[] { Key.Tab, Key.Tab, Key.Tab, Key.Tab, Key.Tab })
        {
            screen.Tap(key);
            seen.Add(Ui.KeyFocus?.Name);
        }
        screen.Send(InputEvent.Of(Key.LeftShift, isDown: true));
        screen.Tap(Key.Tab);
        seen.Add(Ui.KeyFocus?.Name);
        screen.Send(InputEvent.Of(Key.LeftShift, isDown: false));
        foreach (Key key in new[] { Key.Up, Key.Right, Key.Down })
        {
            screen.Tap(key);
            seen.Add(Ui.KeyFocus?.Name);
        }

        // The greyed, the inactive and the covered buttons are passed by; Tab wraps round, Shift goes back.
        Assert.Equal(["Male", "Female", "Ok", "Volume", "Male", "Volume", "Female", "Female", "Volume"], seen);
    }

    [Fact]
    public void Enter_presses_the_control_in_focus_and_no_one_else_sees_it()
    {
        using var screen = new WidgetWorld(WindowOverHud);
        int clicks = 0;
        screen.Get<Button>("Ok").Clicked.Add(() => clicks++);
        screen.Tap(Key.Tab, Key.Tab);

        screen.Send(InputEvent.Of(Key.Enter, isDown: true));
        bool enterSeen = Keyboard.IsHeld(Key.Enter);
        screen.Send(InputEvent.Of(Key.Enter, isDown: false));
        bool releaseSeen = Keyboard.WentUp(Key.Enter);
        screen.Tap(Key.Tab, Key.Tab, Key.Enter);
        Slider slider = screen.Get<Slider>("Volume");
        screen.Tap(Key.Tab, Key.Right, Key.Right, Key.Left);

        Assert.True(screen.Get<Toggle>("Female").IsOn);
        Assert.Equal((1, false, false), (clicks, enterSeen, releaseSeen));
        Assert.Equal(0.1f, slider.Value, 3);
    }

    [Fact]
    public void Over_a_window_the_gamepads_cross_leads_and_its_south_button_presses()
    {
        using var screen = new WidgetWorld(WindowOverHud);

        screen.Send(InputEvent.Of(PadButton.DpadDown, isDown: true), InputEvent.Of(PadButton.DpadDown, isDown: false));
        string? first = Ui.KeyFocus?.Name;
        screen.Send(
            InputEvent.Of(PadButton.DpadRight, isDown: true),
            InputEvent.Of(PadButton.DpadRight, isDown: false)
        );
        screen.Send(InputEvent.Of(PadButton.South, isDown: true));
        bool southSeen = Gamepad.IsHeld(PadButton.South);

        Assert.Equal(("Male", false), (first, southSeen));
        Assert.True(screen.Get<Toggle>("Female").IsOn);
    }

    [Fact]
    public void In_play_only_tab_moves_the_focus_and_another_key_or_the_mouse_puts_it_away()
    {
        using var screen = new WidgetWorld(
            """
            children:
              Left: { extends: Ui/Button, with: { text: Left }, Panel: { anchor: Left } }
              Right: { extends: Ui/Button, with: { text: Right }, Panel: { anchor: Right } }
            """
        );

        screen.Tap(Key.Tab);
        screen.Send(InputEvent.Of(Key.Right, isDown: true));
        (string? afterArrow, bool arrowSeen) = (Ui.KeyFocus?.Name, Keyboard.IsHeld(Key.Right));
        screen.Send(InputEvent.Of(Key.Right, isDown: false));
        screen.Tap(Key.Tab, Key.Tab);
        string? afterTab = Ui.KeyFocus?.Name;
        screen.Tap(Key.W);
        string? afterW = Ui.KeyFocus?.Name;
        screen.Tap(Key.Tab);
        screen.Send(InputEvent.MouseMoved(new Vector2(5f)), InputEvent.MouseMoved(new Vector2(9f)));

        // The arrow walks the animal and puts the ring away; Tab brings it back where it begins.
        Assert.Equal((null, true, "Right", null), (afterArrow, arrowSeen, afterTab, afterW));
        Assert.Null(Ui.KeyFocus);
    }

    [Fact]
    public void A_field_reached_by_tab_takes_the_typing_and_tab_leads_on()
    {
        using var screen = new WidgetWorld(
            """
            Column:
            children:
              Name: { extends: Ui/TextField }
              Ok: { extends: Ui/Button, with: { text: Ok } }
            """
        );
        TextField field = screen.Get<Widget>("Name").Owner.GetAllInChildren<TextField>(true).Single();

        screen.Tap(Key.Tab);
        screen.Send(InputEvent.Typed("Asha"));
        bool typing = field.HasFocus;
        screen.Tap(Key.Tab);

        Assert.Equal(("Asha", true, false, "Ok"), (field.Text, typing, field.HasFocus, Ui.KeyFocus?.Name));
    }
}
