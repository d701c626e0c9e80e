namespace Sarvoki.Engine;

public enum BlendMode
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>A shader with the values of its uniforms. To vary a shared material, change a <see cref="Copy"/>.</summary>
public sealed class Material : IAsset, IContentType, ICheckable
{
    public const string ShaderFolder = "Shaders/";

    /// <summary>The name of a file under "Shaders".</summary>
    public string Shader { get; init; } = "Lit";

    public BlendMode Blend { get; init; }
    public bool IsTwoSided { get; init; }

    /// <summary>Only an opaque material can cast one.</summary>
    public bool CastsShadow { get; init; } = true;

    /// <summary>Shows through whatever stands before it, as a marker or a floating label does.</summary>
    public bool DrawsOnTop { get; init; }

    /// <summary>Among opaque materials, and among blended ones, a lower order is drawn first: from -100 to 100.</summary>
    public int Order { get; init; }

    public Dictionary<string, float> Numbers { get; init; } = [];
    public Dictionary<string, Vector4> Vectors { get; init; } = [];
    public Dictionary<string, Color> Colors { get; init; } = [];
    public Dictionary<string, Texture> Textures { get; init; } = [];

    public Material Copy() =>
        new()
        {
            Shader = Shader,
            Blend = Blend,
            IsTwoSided = IsTwoSided,
            CastsShadow = CastsShadow,
            DrawsOnTop = DrawsOnTop,
            Order = Order,
            Numbers = new(Numbers),
            Vectors = new(Vectors),
            Colors = new(Colors),
            Textures = new(Textures),
        };

    public IEnumerable<string> FindFaults()
    {
        if (!Resources.Exists(ShaderFolder + Shader))
            yield return $"there is no shader {Shader}";
    }
}
