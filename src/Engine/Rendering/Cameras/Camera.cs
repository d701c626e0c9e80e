namespace Sarvoki.Engine;

/// <summary>What a camera shows where it draws nothing.</summary>
public enum ClearMode
{
    Sky,
    Color,

    /// <summary>Keeps the picture of the cameras before it and draws over that.</summary>
    Depth,
}

/// <summary>Shows the world along its object's forward axis. Screen points are pixels from the top left.</summary>
public sealed class Camera : Component
{
    /// <summary>The first live camera that draws to the window; of equals, the one enabled last, which covers them.</summary>
    public static Camera? Main
    {
        get
        {
            IReadOnlyList<Camera> cameras = Runtime.Current.Scenery.Cameras;
            Camera? main = null;
            for (int i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].Target is null && (main is null || cameras[i].Order == main.Order))
                    main = cameras[i];
            }
            return main;
        }
    }

    /// <summary>From the bottom edge to the top one, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of the world that an orthographic camera shows.</summary>
    public float HalfHeight { get; set; } = 5f;

    public float Near { get; set; } = 0.25f;
    public float Far { get; set; } = 1200f;

    /// <summary>Cameras draw from the lowest order up.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (IsLive && Runtime.Current.Scenery.Remove(this))
                Runtime.Current.Scenery.Add(this);
        }
    }

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>How far each layer is drawn, by its index; 0 means as far as the camera sees.</summary>
    public float[] CullDistances { get; set; } = [];

    public ClearMode Clear { get; set; }
    public Color Background { get; set; } = Color.Clear;

    /// <summary>Left, top, width and height, as shares of the window.</summary>
    public Vector4 Viewport { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>Drawn into in place of the window.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Lets content give the camera a <see cref="Target"/> of its own, of this many pixels.</summary>
    [Authored]
    internal Vector2 TargetSize
    {
        get => PixelSize;
        set => Target = new RenderTexture((int)value.X, (int)value.Y);
    }

    /// <summary>Replaces the scene's light, so that a model in a menu looks the same by day and by night.</summary>
    public Lighting? OwnLighting { get; set; }

    public bool DrawsShadows { get; set; } = true;

    public Vector2 PixelOrigin =>
        Target is null ? new Vector2(Viewport.X, Viewport.Y) * Runtime.Current.ScreenSize : Vector2.Zero;

    public Vector2 PixelSize =>
        Target is null
            ? Vector2.Max(new Vector2(Viewport.Z, Viewport.W) * Runtime.Current.ScreenSize, Vector2.One)
            : new Vector2(Target.Width, Target.Height);

    private Viewpoint PresentViewpoint => ViewpointFor(PixelSize.X / PixelSize.Y);

    public Viewpoint ViewpointFor(float aspect) =>
        new()
        {
            Eye = Owner.DrawnPosition,
            Rotation = Owner.DrawnRotation,
            Aspect = aspect,
            IsOrthographic = IsOrthographic,
            Spread = IsOrthographic ? HalfHeight : Viewpoint.SpreadOf(FieldOfView),
            Near = Near,
            Far = Far,
        };

    /// <summary>The pixel of a point, with its depth as z: negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 inView = WorldToViewport(point);
        return new Vector3(PixelOrigin + inView.AsVector2() * PixelSize, inView.Z);
    }

    /// <summary>As <see cref="WorldToScreen"/>, but from 0 to 1 across the camera's picture.</summary>
    public Vector3 WorldToViewport(Vector3 point) => PresentViewpoint.Project(point);

    public Vector2 ScreenToViewport(Vector2 pixel) => (pixel - PixelOrigin) / PixelSize;

    /// <summary>The point under a pixel at a depth along the camera's forward axis.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth) =>
        PresentViewpoint.Unproject(ScreenToViewport(pixel), depth);

    public Ray ScreenToRay(Vector2 pixel)
    {
        Vector3 origin = ScreenToWorld(pixel, Near);
        return new Ray(origin, ScreenToWorld(pixel, Far) - origin);
    }

    /// <summary>What the camera sees now, with pixels that can be read. Blank without a window.</summary>
    public Texture TakePicture(int width, int height) =>
        Runtime.Current.Scenery.Photographer?.Photograph(this, width, height)
        ?? new Texture(width, height, new byte[width * height * Texture.BytesPerPixel]);

    protected internal override void OnEnabled() => Runtime.Current.Scenery.Add(this);

    protected internal override void OnDisabled() => Runtime.Current.Scenery.Remove(this);
}
