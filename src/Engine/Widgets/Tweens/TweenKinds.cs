namespace Sarvoki.Engine;

/// <summary>Fades the object's widget and all below it.</summary>
public sealed class AlphaTween : Tween
{
    public float From { get; set; }
    public float To { get; set; } = 1f;

    private protected override void Apply(float factor) => Widget.Of(Owner).Alpha = Calc.Lerp(From, To, factor);
}

public sealed class ScaleTween : Tween
{
    public Vector3 From { get; set; } = Vector3.One;
    public Vector3 To { get; set; } = Vector3.One;

    private protected override void Apply(float factor) => Owner.LocalScale = Vector3.Lerp(From, To, factor);
}

/// <summary>Moves the object's local position, whose y points up.</summary>
public sealed class MoveTween : Tween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    private protected override void Apply(float factor) => Owner.LocalPosition = Vector3.Lerp(From, To, factor);
}

/// <summary>Turns the object about z, in degrees against the clock.</summary>
public sealed class TurnTween : Tween
{
    public float From { get; set; }
    public float To { get; set; }

    private protected override void Apply(float factor) =>
        Owner.LocalRotation = Rotations.FromEuler(0f, 0f, float.Lerp(From, To, factor));
}
