using System.Globalization;

namespace Sarvoki.Engine;

public sealed class AnimatorTransition
{
    public required string To { get; init; }

    /// <summary>All must hold. A trigger among them is used up.</summary>
    public AnimatorCondition[] When { get; init; } = [];

    /// <summary>The normalised time that the state must have reached. With no conditions either, that is its end.</summary>
    public float? After { get; init; }

    /// <summary>The seconds of the cross-fade.</summary>
    public float Fade { get; init; } = 0.2f;

    /// <summary>The normalised time at which the new state begins.</summary>
    public float Offset { get; init; }

    /// <summary>Also taken while already in the target, which then starts again.</summary>
    public bool Restarts { get; init; }

    internal float EarliestTime => After ?? (When.Length == 0 ? 1f : float.MinValue);
}

/// <summary>Written "Name" or "not Name" for a bool or trigger, or like "Speed > 0.1" with &lt;, &gt;, == or !=.</summary>
public readonly record struct AnimatorCondition(AnimatorKey Parameter, char Comparison, float Value)
{
    public static AnimatorCondition Parse(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [var name] => new(name, '!', 0f),
            ["not", var name] => new(name, '=', 0f),
            [var name, ("<" or ">" or "==" or "!=") and var comparison, var value] => new(
                name,
                comparison[0],
                float.Parse(value, CultureInfo.InvariantCulture)
            ),
            _ => throw new FormatException($"\"{text}\" is not a condition"),
        };

    public bool HoldsFor(float actual) =>
        Comparison switch
        {
            '<' => actual < Value,
            '>' => actual > Value,
            '=' => actual == Value,
            _ => actual != Value,
        };
}
