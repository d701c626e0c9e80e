namespace GameNGUI.Scripts;

/// <summary>Beside a landscape: what the radar shows of it.</summary>
public sealed class MinimapPicture : Component
{
    [Authored]
    public Texture Picture { get; set; } = null!;

    /// <summary>Below 1 for a small place, so that the radar never looks past the picture's edge.</summary>
    public float RadarScale { get; set; } = 1f;

    public float Size => Owner.Get<LandscapeView>().Landscape.Size;
}
