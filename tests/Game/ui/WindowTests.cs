/*
 * Checks how windows share keys and clicks in the widget sandbox: which one a key goes to, how a
 * restriction words its reason and how a sliding window settles. It also tests the driver's own
 * rules for clicking and for finding text that does not fit. Input goes through the driver, so a
 * click meets the same covering windows as a player's would, and short waits let windows finish
 * opening or closing.
 */
namespace Sarvoki.Tests;

public class WindowTests
{
    private static readonly GameOptions Sandbox = new() { FirstScene = "WidgetSandbox" };

    [Fact]
    public void The_keys_of_buttons_go_by_what_shows_even_when_the_count_of_windows_has_drifted() =>
        GameDriver.Play(
            Sandbox,
            game =>
            {
                int clicks = 0;
                Stage.FindByName("Attack")!.Get<Button>().Clicked.Add(() => clicks++);

                game.Click("Restrict");
                game.Tap(Key.F);
                // With the restriction open, the key of the button below does nothing. The flag
                // reads true here and false once the window is closed, so go by these values and
                // not by its name.
                Assert.Equal((0, true), (clicks, AbstractNGUIController.NotActiveWIndows()));

                game.Click("Restriction/Ok");
                game.Tap(Key.F);
                Assert.Equal((1, false), (clicks, AbstractNGUIController.NotActiveWIndows()));

                game.Click("Name");
                // The click on Name puts the typing into the text field, so F is not taken as the
                // button's key and the count stays at 1.
                game.Tap(Key.F);
                Assert.Equal(1, clicks);

                Stage.Load("WidgetSandbox");
                game.Step();
                Assert.True(AbstractNGUIController.NotActiveWIndows());
            }
        );

    [Fact]
    public void The_back_key_goes_to_the_newest_window_that_saw_it_go_down_and_not_past_a_text_field() =>
        GameDriver.Play(
            Sandbox,
            game =>
            {
                Resources.Require<Template>("Ui/QuitWindow").Spawn();
                game.Click("Name");
                // The text field takes this press, so the quit window does not open.
                game.Tap(Key.Escape);
                Assert.False(game.IsShowing("Frame"));

                game.Hold(Key.Escape);
                // Opened while Escape is already down: the window did not see the key go down, so
                // the release must not close it, nor may it open the quit window behind.
                RestrictionNGUIController.Instance!.OpenRestrictionWindow("TipLevelKey");
                game.Release(Key.Escape);
                game.Wait(0.3f);
                Assert.Equal((true, false), (game.IsShowing("Restriction/Frame"), game.IsShowing("QuitWindow/Frame")));

                // A full press now closes the restriction and goes no further; only the next one
                // opens the quit window.
                game.Tap(Key.Escape);
                game.Wait(0.3f);
                Assert.False(game.IsShowing("Frame"));
                game.Tap(Key.Escape);
                game.WaitForWidget("QuitWindow/Frame");
            }
        );

    [Fact]
    public void A_restriction_puts_its_number_into_the_term_each_time() =>
        GameDriver.Play(
            Sandbox,
            game =>
            {
                Resources.Mount(ContentSource.FromTexts("test", [("Terms/Test.yaml", "Needs: { en: 'Level {0}' }")]));

                RestrictionNGUIController.Instance!.OpenRestrictionWindow("Needs", 3);
                // Opened again without closing. The number must go into the term itself, as the
                // text already filled in, Level 3, has no place left for the 5.
                RestrictionNGUIController.Instance.OpenRestrictionWindow("Needs", 5);
                game.Step();

                Assert.Equal("Level 5", game.TextOf("Reason"));
            }
        );

    [Fact]
    public void A_showable_window_ends_where_it_was_last_told_to_be() =>
        GameDriver.Play(
            Sandbox,
            game =>
            {
                ShowableNGUIWindow window = Stage.Find<ShowableNGUIWindow>()!;
                game.Wait(0.5f);

                window.ShowWindow();
                // Told to hide in the same frame as it was told to show, so the later call has to
                // win: 600 is the hidden place and 0 the shown one.
                window.HideWindow();
                game.Wait(0.6f);
                Assert.Equal(600f, window.Owner.LocalPosition.X, 0.5f);
                window.ShowWindow();
                game.Wait(0.6f);
                Assert.Equal(0f, window.Owner.LocalPosition.X, 0.5f);
            }
        );

    [Fact]
    public void The_driver_scrolls_to_a_widget_refuses_a_covered_one_and_finds_text_that_does_not_fit()
    {
        using GameDriver game = GameDriver.Start(Sandbox);
        game.Wait(0.5f);
        // No faults at the start, so the one found at the end comes from the narrowed heading.
        Assert.Empty(game.FindTextFaults());

        game.Click("List/Last");
        // Too narrow for its text, which is what FindTextFaults has to report.
        game.Do(() => Stage.FindByName("Heading")!.Get<Label>().Size = [20f]);
        // Opens the window that then covers Darken; the two refusals have different messages,
        // covered and not showing.
        game.Click("Restrict");

        Assert.Contains("covered", Assert.Throws<DriverException>(() => game.Click("Darken")).Message);
        Assert.Contains("not showing", Assert.Throws<DriverException>(() => game.Click("SecondPage")).Message);
        Assert.Contains(game.FindTextFaults(), fault => fault.Contains("Heading"));
    }
}
