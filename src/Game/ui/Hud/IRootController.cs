namespace GameNGUI.Scripts;

/// <summary>The states of the whole HUD. The preview modes keep none of their own: the last call decides.</summary>
public class IRootController(NGUILinkSaver linkSaver)
{
    private const float ClearingSeconds = 0.6f;

    private readonly NGUILinkSaver _linkSaver = linkSaver;

    public virtual void SetPlayerName(string name) => RpgData.PlayerName = name;

    public virtual void AttackActive(bool active)
    {
        foreach (Canvas panel in _linkSaver.hideDuringAttack)
            panel.Enabled = !active;
    }

    public virtual void SetFadeInOut(bool state)
    {
        // The cover goes at once, so the fader eases the picture back in.
        if (!state && _linkSaver.fadeInOut.ActiveSelf)
            ScreenFader.Instance?.FadeOut(ClearingSeconds);
        _linkSaver.fadeInOut.SetActive(state);
    }

    public virtual void ShowActionButtonActionHint(string hintKey)
    {
        Label hint = _linkSaver.actionButtonActionHint;
        hint.Owner.SetActive(false);
        hint.Owner.SetActive(true);
        hint.Owner.Get<Tween>().Restart();
        hint.Term = hintKey;
    }

    public virtual void SetPreviewMode(bool state)
    {
        _linkSaver.ShowOutsidePreview(!state);
        JoystickNGUIArea.I?.SetJoystickEnabled(!state);
    }

    public virtual void SetPreviewInteractionMode(bool state) => _linkSaver.ShowOutsidePreview(!state);

    public virtual void SetPreviewFeedMode(bool state) => _linkSaver.ShowOutsidePreview(!state);
}
