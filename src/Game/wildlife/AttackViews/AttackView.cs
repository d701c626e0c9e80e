namespace Vantoro;

/// <summary>What the overlays of the pounce and the slash share.</summary>
public static class AttackView
{
    private const float EffectsDepth = 10f;

    /// <summary>The overlays are there before the player is.</summary>
    public static IEnumerator WhenPlayerIsThere(Action<RpgPlayerController> subscribe)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Until(static () => RpgPlayerController.Instance is not null);
        subscribe(RpgPlayerController.Instance!);
    }

    public static void SetControlsAside(bool isAside)
    {
        JoystickNGUIArea.I?.SetJoystickEnabled(!isAside);
        RootController.Instance?.AttackActive(isAside);
    }

    /// <summary>Where an effect must be for the effects camera to show it at a pixel.</summary>
    public static Vector3 EffectPlaceAt(Vector2 pixel) =>
        GameController.Instance!.EffectsCamera2D.ScreenToWorld(pixel, EffectsDepth);
}
