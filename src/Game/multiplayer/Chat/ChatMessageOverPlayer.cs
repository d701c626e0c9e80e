/*
 * Shows one chat line at a time over an avatar. ShowChatMessage sets the text, cuts it to
 * CharLimit, resets both fades and holds them disabled, then starts HideLater, which enables them
 * again after the wait. OnWake finds the label, its limit and the two fades, so it must run before
 * the first line.
 */
namespace Assets.Scripts.Networking;

/// <summary>The bubble over another player's avatar: a chat line stays 3 seconds, then fades out with its backing.</summary>
public sealed class ChatMessageOverPlayer : Component
{
    private const float ShownSeconds = 3f;

    public int CharLimit = 37;
    public float FadeDuration = 2f;

    private CanvasRendererFadeOut _textFade = null!;
    private CanvasRendererFadeOut _iconFade = null!;
    private TextSizeLimit _textLimit = null!;
    private Label _label = null!;
    private Routine? _delayRoutine;

    public void ShowChatMessage(string msg)
    {
        _label.Text = msg;
        _textLimit.ApplyLimit(CharLimit);
        foreach (CanvasRendererFadeOut fade in (ReadOnlySpan<CanvasRendererFadeOut>)[_textFade, _iconFade])
        {
            fade.ResetFade();
            fade.Enabled = false;
        }
        // A new line restarts the wait. With lines at 0 and 2 seconds the fade begins at 5; if the
        // first routine went on, it would begin at 3 and cut the second line short.
        _delayRoutine?.Stop();
        _delayRoutine = StartRoutine(HideLater());
    }

    protected override void OnWake()
    {
        _label = Owner.GetInChildren<Label>();
        _textFade = _label.Owner.Get<CanvasRendererFadeOut>();
        _textLimit = _label.Owner.Get<TextSizeLimit>();
        _iconFade = Owner.GetInChildren<Panel>().Owner.Get<CanvasRendererFadeOut>();
        (_textFade.Duration, _iconFade.Duration) = (FadeDuration, FadeDuration);
    }

    protected override void OnStart() => StartRoutine(HideAfterAFrame());

    /// <summary>
    /// Keeps the bubble out of sight until there is a line to show.
    /// </summary>
    private IEnumerator HideAfterAFrame()
    {
        yield return null;
        _textFade.Hide();
        _iconFade.Hide();
    }

    private IEnumerator HideLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        foreach (CanvasRendererFadeOut fade in (ReadOnlySpan<CanvasRendererFadeOut>)[_textFade, _iconFade])
        {
            fade.Enabled = true;
            fade.ResetFade();
        }
        _delayRoutine = null;
    }
}
