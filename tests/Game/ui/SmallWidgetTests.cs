/*
 * Checks small widgets by their timing and text: fades, a limit on the length of a text, and the
 * tips of the loading screen. The first two kinds are found in the widget sandbox, while the tips
 * are read from the loading template and compared with what each spawned screen shows. The fade
 * checks share one running clock, so changing a wait shifts the checks after it.
 */
namespace Sarvoki.Tests;

public class SmallWidgetTests
{
    private static readonly GameOptions Sandbox = new() { FirstScene = "WidgetSandbox" };

    [Fact]
    public void The_fades_keep_their_times() =>
        GameDriver.Play(
            Sandbox,
            game =>
            {
                Widget cover = Stage.FindByName("Cover", includeInactive: true)!.Get<Widget>();
                Widget pulsing = Stage.Find<SpriteFader>()!.Owner.Get<Widget>();
                SceneObject fading = Stage.Find<FadeOut>()!.Owner;
                CanvasRendererFadeOut text = Stage.Find<CanvasRendererFadeOut>()!;

                ScreenFader.Instance!.FadeOut(2f);
                // Hide takes effect without a fade, so the alpha is 0 at the check below.
                text.Hide();
                game.Wait(1f);
                Assert.Equal(0.5f, cover.Color.A, 0.01f);
                Assert.Equal(1f, pulsing.Color.A, 0.08f);
                Assert.Equal(0f, text.Owner.Get<Widget>().Alpha);

                text.Duration = 2f;
                text.ResetFade();
                game.Wait(1.1f);
                // By now 2.1 seconds have passed since the fade of 2 began, so the cover is not
                // merely clear but switched off.
                Assert.False(cover.Owner.IsActive);
                Assert.Equal(0.1f, pulsing.Color.A, 0.1f);
                // The reset starts the text's fade again from full: 1 - 1.1 / 2 = 0.45.
                Assert.Equal(0.45f, text.Owner.Get<Widget>().Alpha, 0.04f);

                game.Wait(3.5f);
                // 5.6 seconds into the test the object is still there, and at 6.1 it is gone, so
                // its end falls between the two.
                Assert.True(fading.Exists());
                game.Wait(0.5f);
                Assert.False(fading.Exists());
            }
        );

    [Fact]
    public void A_text_is_cut_only_when_it_is_longer_than_the_limit() =>
        GameDriver.Play(
            Sandbox,
            _ =>
            {
                TextSizeLimit limit = Stage.Find<TextSizeLimit>()!;
                Label label = limit.Owner.Get<Label>();
                // A text of exactly 3 characters is left alone. With 4 the first 3 are kept and
                // the dots come on top, so the result may be longer than the limit.
                foreach ((string text, string expected) in new[] { ("abc", "abc"), ("abcd", "abc...") })
                {
                    label.Text = text;
                    limit.ApplyLimit(3);
                    Assert.Equal(expected, label.Text);
                }
            }
        );

    [Fact]
    public void Tips_take_turns_and_a_stored_index_beyond_them_starts_over() =>
        GameDriver.Play(
            new GameOptions { FirstScene = null, Prepare = () => LocalStorage.SetInt("tipCtrl_curTipIndex", 99) },
            game =>
            {
                Template loading = Resources.Require<Template>("Ui/Loading");
                string[] tips = [.. loading.Sample.Get<TipsController>().Tips.Select(tip => tip.TipTextKey)];
                // The first tip is appended again to check that the turn wraps round after the
                // last one.
                foreach (string expected in tips.Append(tips[0]))
                {
                    SceneObject screen = loading.Spawn();
                    game.Step();
                    Assert.Equal(Localisation.Get(expected), game.TextOf("Tip"));
                    // Removed before the next is spawned, so that only one tip is on the stage
                    // when its text is read.
                    screen.Destroy();
                }
            }
        );
}
