namespace Vantoro;

/// <summary>A control that a tutorial points at, with the overlay that catches the click and an optional hint.</summary>
public sealed class TutorialElement
{
    public const float DefaultDelay = 1.2f;

    public string name = "";

    /// <summary>The seconds before it shows.</summary>
    public float delay = DefaultDelay;

    public SceneObject? Element;
    public SceneObject? Overlay;

    /// <summary>The hint's text; empty for no hint.</summary>
    [Term]
    public string HintDescKey = "";

    public bool IsTopPossition;

    /// <summary>Opens the hint window; otherwise closes it.</summary>
    public bool IsUseDescription = true;

    /// <summary>Shown by a trigger of the canvas animator instead.</summary>
    public bool IsAnimationControlled;

    public string animationTrigger = "";

    public void SetActive(bool state)
    {
        Element?.SetActive(state);
        SetOverlayActive(state);
    }

    public void SetOverlayActive(bool state) => Overlay?.SetActive(state);
}
