/*
 * Moves the alpha by a signed step each frame. As it switches its object off at either end,
 * whoever begins a fade must switch the object on again.
 */
namespace GameNGUI.Scripts;

/// <summary>Fades an image in or out, and switches its own object off on arrival.</summary>
public sealed class ImageFader : Component
{
    public float alpha = 1f;
    public float fadeDir = 1f;
    public float fadeDuration = 1f;

    [Authored]
    private Widget _fadeImage = null!;

    public void SetFadeIn(float time) => Begin(0f, 1f, time);

    public void SetFadeOut(float time) => Begin(1f, -1f, time);

    protected override void OnUpdate()
    {
        // The step comes before the test, or a fade just begun at 0 or 1 would count as finished.
        // Clamping makes the exact comparison below reliable.
        Show(Calc.Clamp01(alpha + fadeDir * Time.Delta / fadeDuration));
        if (alpha is 0f or 1f)
            Owner.SetActive(false);
    }

    private void Begin(float startAlpha, float direction, float time)
    {
        (fadeDir, fadeDuration) = (direction, time);
        Show(startAlpha);
    }

    private void Show(float newAlpha)
    {
        alpha = newAlpha;
        _fadeImage.Color = _fadeImage.Color with { A = alpha };
    }
}
