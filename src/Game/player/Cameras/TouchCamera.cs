namespace Vantoro;

/// <summary>Rolls the camera as two fingers twist.</summary>
public sealed class TouchCamera : Component
{
    private Vector2? oldTouchVector;

    protected override void OnUpdate()
    {
        // With y up, as the angle is reckoned.
        Vector2? span = Pointer.Touches is [var first, var second, ..]
            ? (first.Position - second.Position) * new Vector2(1f, -1f)
            : null;
        if (span is { } now && oldTouchVector is { } old && old.Length() * now.Length() is > 0f and var lengths)
        {
            float sine = Math.Clamp((old.Y * now.X - old.X * now.Y) / lengths, -1f, 1f);
            Owner.Turn(0f, 0f, MathF.Asin(sine) * Calc.ToDegrees);
        }
        oldTouchVector = span;
    }
}
