namespace Vantoro;

/// <summary>
/// Lays an overlay of the tutorial over a control of the HUD or of a window, which live in another scene: it takes the
/// control's place and size, and a little more, each frame, and holds its hand beside it, pointing in from the middle of
/// the screen.
/// </summary>
public sealed class TutorialSpot : Component
{
    // The room between the ring and the hand's fingertips, in units.
    private const float HandReach = 2f;

    /// <summary>The control, by its object's name after any of the objects above it, as in "Cluster/Run".</summary>
    [Authored]
    private string _target = "";

    /// <summary>The room round the control, in units.</summary>
    [Authored]
    private float _margin = 10f;

    /// <summary>The hand that points at the ring; its picture points up.</summary>
    [Authored]
    private Widget? _hand;

    /// <summary>
    /// For a step that is done by closing a window: the player may close it by any of its buttons or keys, and once the
    /// control is gone, the overlay counts as clicked.
    /// </summary>
    [Authored]
    private bool _doneWhenGone;

    private Widget? _found;

    /// <summary>The control; of several of that name, one that shows.</summary>
    public Widget? Target =>
        _found is { IsShown: true } shown ? shown : _found = FindTarget(_target) ?? _found.OrNull();

    /// <summary>Passes the overlay's click on to the control below, for a step that is done by using it.</summary>
    public void ClickTarget()
    {
        if (Target is { IsShown: true } target)
            Ui.Click(target.Owner);
    }

    // At once, so that the ring is not drawn for a frame where it was before.
    protected override void OnEnabled() => FollowTarget();

    protected override void OnLateUpdate()
    {
        if (_doneWhenGone && Target is { IsLive: false })
        {
            Ui.Click(Owner);
            return;
        }
        FollowTarget();
    }

    private void FollowTarget()
    {
        if (Target is not { IsShown: true } target)
            return;
        Widget own = Owner.Get<Widget>();
        Box pixels = target.PixelBox;
        Vector2 size = own.FromPixels(pixels.Max) - own.FromPixels(pixels.Min);
        (own.Width, own.Height) = (MathF.Abs(size.X) + 2f * _margin, MathF.Abs(size.Y) + 2f * _margin);
        own.MoveToPixel(pixels.Center);
        PointHand(pixels);
    }

    /// <summary>
    /// The widget of the first object, in any scene, whose name and forebears' names end with the path; of several, the
    /// first that shows.
    /// </summary>
    public static Widget? FindTarget(string path)
    {
        string[] names = path.Split('/');
        Widget[] found =
        [
            .. Stage
                .Objects(includeInactive: true)
                .Where(candidate =>
                    candidate.Name == names[^1] && IsBelowPath(candidate.Parent, names.AsSpan(0, names.Length - 1))
                )
                .Select(candidate => candidate.Find<Widget>())
                .OfType<Widget>(),
        ];
        return Array.Find(found, widget => widget.IsShown) ?? found.FirstOrDefault();
    }

    // Beside the ring, on the side that faces the middle of the screen, so that the hand never lies over the control or
    // off the screen, and turned to point at it. Most rings are round, so it stands off their curve, not their corner.
    private void PointHand(Box ring)
    {
        if (_hand is null)
            return;
        Vector2 inwards = Screen.Size / 2f - ring.Center;
        var side = new Vector2(inwards.X < 0f ? -1f : 1f, inwards.Y < 0f ? -1f : 1f) / MathF.Sqrt(2f);
        Vector2 rim = ring.Size / 2f + new Vector2(_margin * Ui.Scale);
        float standOff = (HandReach + _hand.Extent.Y / 2f) * Ui.Scale;
        _hand.MoveToPixel(ring.Center + rim * side + side * standOff);
        // Up on the screen is the hand's way; it turns to the ring.
        _hand.Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(side.X, side.Y));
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
