namespace Sarvoki.Engine;

public enum BlendMode
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>A shader with the values of its uniforms. To vary a shared material, change a <see cref="Copy"/>.</summary>
public sealed class Material : IAsset, IContentType
{
    /// <summary>The name of a file under "Shaders".</summary>
    public string Shader { get; init; } = "Lit";

    public BlendMode Blend { get; init; }
    public bool IsTwoSided { get; init; }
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
            Numbers = new(Numbers),
            Vectors = new(Vectors),
            Colors = new(Colors),
            Textures = new(Textures),
        };
}
