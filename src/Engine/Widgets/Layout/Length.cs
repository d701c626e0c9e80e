using System.Globalization;

namespace Sarvoki.Engine;

/// <summary>A width or height: a number, "auto" for what the content needs, or "fill" for the room that is left.</summary>
public readonly record struct Length(float? Units, bool Fills = false)
{
    public static Length Auto => default;
    public static Length Fill => new(null, Fills: true);

    public bool IsAuto => this == Auto;

    public static implicit operator Length(float units) => new(units);

    public static Length Parse(string text) =>
        text switch
        {
            "auto" => Auto,
            "fill" => Fill,
            _ when float.TryParse(text, CultureInfo.InvariantCulture, out float units) => units,
            _ => throw new FormatException($"\"{text}\" is not a number, auto or fill"),
        };
}
