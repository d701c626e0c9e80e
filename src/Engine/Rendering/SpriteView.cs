namespace Sarvoki.Engine;

/// <summary>How a flat picture is turned in the world.</summary>
public enum Facing
{
    Camera,

    /// <summary>Towards the camera, but standing straight.</summary>
    Upright,

    /// <summary>In its object's x and y axes.</summary>
    Fixed,

    /// <summary>In its object's x and z axes, as a mark on the ground.</summary>
    Flat,
}

/// <summary>Draws a picture in the world, centred on its object and untouched by light.</summary>
public sealed class SpriteView : Drawable
{
    private const string PictureUniform = "picture";

    private Material? _material;

    [Authored]
    public Texture Picture { get; set; } = null!;

    public Color Color { get; set; } = Color.White;
    public Vector2 Size { get; set; } = Vector2.One;
    public Facing Facing { get; set; }
    public BlendMode Blend { get; init; } = BlendMode.Transparent;
    public bool DrawsOnTop { get; init; }

    public override void Submit(DrawList list)
    {
        if (list.IsShadowPass || Picture is null)
            return;
        _material ??= new Material
        {
            Shader = "Unlit",
            Blend = Blend,
            IsTwoSided = true,
            DrawsOnTop = DrawsOnTop,
        };
        _material.Textures[PictureUniform] = Picture;

        (Vector3 right, Vector3 up) = list.AxesFor(Facing, Owner.DrawnRotation);
        Vector2 half = 0.5f * Size * Owner.Scale.AsVector2();
        list.AddQuad(_material, Owner.DrawnPosition, right * half.X, up * half.Y, DrawList.WholePicture, Color);
    }
}
