namespace Sarvoki.Engine;

/// <summary>
/// A box of the interface, one to an object. It lays out the widgets of the object's children. The object's local
/// position (y up), scale and z rotation act on top of the layout. A disabled widget keeps its room but shows nothing.
/// </summary>
public partial class Widget : Component, IStyled, ICheckable
{
    public Length Width { get; set; }
    public Length Height { get; set; }

    /// <summary>Width and height at once; a lone value stands for both.</summary>
    public Length[] Size
    {
        set => (Width, Height) = (value[0], value[^1]);
    }

    public float MinWidth { get; set; }
    public float MinHeight { get; set; }
    public float MaxWidth { get; set; } = float.MaxValue;
    public float MaxHeight { get; set; } = float.MaxValue;

    /// <summary>In a row, column or grid it counts within the widget's own slot. Without one the parent aligns it.</summary>
    public Anchor? Anchor { get; set; }

    /// <summary>A shift after the layout, right and down.</summary>
    public Vector2 Offset { get; set; }

    public Insets Margin { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Clings to the parent's whole box, outside its flow, and adds nothing to the parent's size.</summary>
    public bool Floats { get; set; }

    public Flow Flow { get; set; }

    /// <summary>The room between children, across and down.</summary>
    public Vector2 Gap { get; set; }

    /// <summary>The columns of a grid; 0 takes as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Where the content lies from left to right.</summary>
    public Alignment AlignX { get; set; } = Alignment.Center;

    /// <summary>Where the content lies from top to bottom.</summary>
    public Alignment AlignY { get; set; } = Alignment.Center;

    /// <summary>The point that it is scaled and turned about, in fractions of its box.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Multiplies what this widget itself draws.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies what this widget and all below it draw.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The opacity of this widget and all below it.</summary>
    public float Alpha { get; set; } = 1f;

    public bool Clips { get; set; }

    /// <summary>Keeps the pointer from what lies behind, even without a control.</summary>
    public bool Blocks { get; set; }

    /// <summary>Where the layout put it, in the units of its canvas.</summary>
    public Box Box { get; private set; }

    /// <summary>Its size: the one it was given, which is known before the first layout, or else the one it got.</summary>
    public Vector2 Extent => new(Width.Units ?? Box.Width, Height.Units ?? Box.Height);

    /// <summary>From the units of <see cref="Box"/> to the window's pixels.</summary>
    public Matrix3x2 ToPixels { get; private set; } = Matrix3x2.Identity;

    /// <summary>Where it is drawn, in pixels.</summary>
    public Box PixelBox => Box.Transformed(ToPixels);

    /// <summary>The pixels that clipping leaves to it.</summary>
    public Box PixelClip { get; private set; }

    /// <summary>It was part of the last frame's picture, though it may be covered or scrolled out of view.</summary>
    public bool IsShown => IsLive && _placedInPass == Runtime.Current.Widgets.Pass && !Ink.IsClear;

    /// <summary>The control on the same object, whose state it shows.</summary>
    internal Pressable? Control { get; set; }

    private protected Box Inner => Box.Without(Padding);
    private protected Ink Ink { get; private set; }

    /// <summary>Takes on the values of a style of the theme.</summary>
    public void Restyle(string style) => Theme.Apply(this, style);

    /// <summary>A pixel of the window in the units of <see cref="Box"/>.</summary>
    public Vector2 FromPixels(Vector2 pixel) =>
        Matrix3x2.Invert(ToPixels, out Matrix3x2 inverse) ? Vector2.Transform(pixel, inverse) : new(float.MaxValue);

    /// <summary>Sets the object's local position so that the widget's centre is drawn at a pixel.</summary>
    public void MoveToPixel(Vector2 pixel)
    {
        if (!Matrix3x2.Invert(_parentToPixels, out Matrix3x2 inverse))
            return;
        Vector2 shift = Vector2.Transform(pixel, inverse) - Box.Center;
        Owner.LocalPosition = new Vector3(shift.X, -shift.Y, 0f);
    }

    public virtual IEnumerable<string> FindFaults()
    {
        if (Owner.Find<Widget>() is { } first && first != this)
            yield return $"{Owner.Path} already has a {first.GetType().Name}, and an object holds one widget";
    }

    /// <summary>The object's widget. An object without one gets one that only passes its parent's box on.</summary>
    internal static Widget Of(SceneObject owner) =>
        owner.Find<Widget>()
        ?? owner.Add<Widget>(static group =>
            (group.Width, group.Height, group.Floats) = (Length.Fill, Length.Fill, true)
        );
}
