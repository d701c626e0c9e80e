namespace Vantoro;

/// <summary>
/// Keeps the tutorial's hint off a window that the lesson needs whole: while one of the shelters shows, such as the
/// picture of the animal in the character window, the hint lies over its lower part instead of over the window's title
/// and tabs.
/// </summary>
public sealed class HintShelter : Component
{
    /// <summary>The room between the hint and the shelter's edges, in units.</summary>
    private const float Inset = 12f;

    /// <summary>Widgets by their object's name after any of the objects above it, as the tutorial's rings name them.</summary>
    [Authored]
    private string[] _shelters = [];

    private Widget _card = null!;
    private Length _width;

    protected override void OnWake()
    {
        _card = Owner.Get<Widget>();
        _width = _card.Width;
    }

    protected override void OnDisabled() => Leave();

    protected override void OnLateUpdate()
    {
        Widget? shelter = _shelters.Select(TutorialSpot.FindTarget).FirstOrDefault(found => found is { IsShown: true });
        if (shelter is null)
        {
            Leave();
            return;
        }
        Box pixels = shelter.PixelBox;
        _card.Width = MathF.Abs((_card.FromPixels(pixels.Max) - _card.FromPixels(pixels.Min)).X) - 2f * Inset;
        float halfHeight = _card.PixelBox.Size.Y / 2f;
        _card.MoveToPixel(new Vector2(pixels.Center.X, pixels.Max.Y - Inset * Ui.Scale - halfHeight));
    }

    private void Leave()
    {
        _card.Width = _width;
        Owner.LocalPosition = Vector3.Zero;
    }
}
