namespace Sarvoki.Art;

/// <summary>
/// A blend of the coat's own colours ("Fur", "Pale", "Accent", "Mark"), which change with the coat, and a fixed colour,
/// which does not. The default is fur.
/// </summary>
/// <param name="Fixed">The fixed colour, multiplied by its share, and that share.</param>
public readonly record struct Paint(float Pale, float Accent, float Mark, Vector4 Fixed)
{
    public static Paint Parse(string text) =>
        text switch
        {
            "Fur" => default,
            nameof(Pale) => new Paint { Pale = 1f },
            nameof(Accent) => new Paint { Accent = 1f },
            nameof(Mark) => new Paint { Mark = 1f },
            _ when Color.TryParse(text, out Color color) => new Paint { Fixed = color.ToVector() with { W = 1f } },
            _ => throw new FormatException($"\"{text}\" is none of Fur, Pale, Accent, Mark or a colour"),
        };

    internal Paint Towards(Paint other, float share) =>
        new(
            float.Lerp(Pale, other.Pale, share),
            float.Lerp(Accent, other.Accent, share),
            float.Lerp(Mark, other.Mark, share),
            Vector4.Lerp(Fixed, other.Fixed, share)
        );
}
