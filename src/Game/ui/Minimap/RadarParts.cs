namespace GameNGUI.Scripts;

/// <summary>The disc within which the radar places its icons.</summary>
public sealed class InnerNGUIMap : Component
{
    private Widget? _innerMapRect;

    public float getMapRadius()
    {
        Vector2 size = (_innerMapRect ??= Owner.Get<Widget>()).Extent;
        return MathF.Min(size.X, size.Y) / 2f;
    }
}

/// <summary>Marks the widget under which the radar's icons are made.</summary>
public sealed class MarkerNGUIGroup : Component
{
    private Widget? _rectTransform;

    public SceneObject Holder => (_rectTransform ??= Owner.Get<Widget>()).Owner;
}

/// <summary>The player's heading on the radar.</summary>
public sealed class MapNGUIArrow : Component
{
    public void rotate(Quaternion rotation) => Owner.Rotation = rotation;
}
