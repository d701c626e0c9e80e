namespace Vantoro;

/// <summary>
/// Lays an overlay of the tutorial over a control of the HUD or of a window, which live in another scene: it takes the
/// control's place and size, and a little more, each frame.
/// </summary>
public sealed class TutorialSpot : Component
{
    /// <summary>The control, by its object's name after any of the objects above it, as in "Cluster/Run".</summary>
    [Authored]
    private string _target = "";

    /// <summary>The room round the control, in units.</summary>
    [Authored]
    private float _margin = 10f;

    private Widget? _found;

    public Widget? Target => _found.OrNull() ?? (_found = FindTarget(_target));

    /// <summary>Passes the overlay's click on to the control below, for a step that is done by using it.</summary>
    public void ClickTarget()
    {
        if (Target is { IsShown: true } target)
            Ui.Click(target.Owner);
    }

    protected override void OnLateUpdate()
    {
        if (Target is not { IsShown: true } target)
            return;
        Widget own = Owner.Get<Widget>();
        Box pixels = target.PixelBox;
        Vector2 size = own.FromPixels(pixels.Max) - own.FromPixels(pixels.Min);
        (own.Width, own.Height) = (MathF.Abs(size.X) + 2f * _margin, MathF.Abs(size.Y) + 2f * _margin);
        own.MoveToPixel(pixels.Center);
    }

    /// <summary>The widget of the first object, in any scene, whose name and forebears' names end with the path.</summary>
    public static Widget? FindTarget(string path)
    {
        string[] names = path.Split('/');
        return Stage
            .Objects(includeInactive: true)
            .Where(candidate =>
                candidate.Name == names[^1] && IsBelowPath(candidate.Parent, names.AsSpan(0, names.Length - 1))
            )
            .Select(candidate => candidate.Find<Widget>())
            .FirstOrDefault(widget => widget is not null);
    }

    private static bool IsBelowPath(SceneObject? parent, ReadOnlySpan<string> names)
    {
        for (int i = names.Length - 1; i >= 0; i--)
        {
            while (parent is not null && parent.Name != names[i])
                parent = parent.Parent;
            if (parent is null)
                return false;
            parent = parent.Parent;
        }
        return true;
    }
}
