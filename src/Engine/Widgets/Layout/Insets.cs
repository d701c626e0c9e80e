using System.Globalization;

namespace Sarvoki.Engine;

/// <summary>Room on four sides. Content writes one number, [across, down] or [left, top, right, bottom].</summary>
public readonly record struct Insets(Vector2 Before, Vector2 After)
{
    public Vector2 Total => Before + After;

    public static Insets Parse(string text) =>
        Array.ConvertAll(text.Split(' '), number => float.Parse(number, CultureInfo.InvariantCulture)) switch
        {
            [var all] => new Insets(new Vector2(all), new Vector2(all)),
            [var across, var down] => new Insets(new Vector2(across, down), new Vector2(across, down)),
            [var left, var top, var right, var bottom] => new Insets(new(left, top), new(right, bottom)),
            _ => throw new FormatException("expected one, two or four numbers"),
        };
}
