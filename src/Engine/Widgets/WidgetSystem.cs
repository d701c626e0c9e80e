namespace Sarvoki.Engine;

/// <summary>The canvases of one runtime: it hands them the input, lays them out and lists what they draw.</summary>
public sealed class WidgetSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly PaintList _paintList = new();

    /// <summary>The showing canvases, from back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    internal PointerRouter Pointer { get; } = new();

    internal KeyFocus Keys { get; } = new();

    /// <summary>Counts the layouts.</summary>
    internal long Pass { get; private set; }

    internal TextField? Focus
    {
        get;
        set
        {
            if (field is not null && value is null)
                FocusLostInFrame = Time.Frame;
            field = value;
        }
    }

    internal long FocusLostInFrame { get; private set; } = -1;
    internal bool IsModalShowing => _canvases.Exists(static canvas => canvas.IsModal);

    /// <summary>What the last layout shows. The list is used again by the next call.</summary>
    public PaintList Paint()
    {
        _paintList.Clear();
        foreach (Canvas canvas in _canvases)
        {
            canvas.Root?.Paint(_paintList);
            Keys.Paint(_paintList, canvas);
        }
        return _paintList;
    }

    /// <summary>
    /// A player could reach the widget: it is shown, inside its view, and no modal canvas or sheet over the whole
    /// screen, such as a fade to black, lies in front of it. A window beside it or over it does not count, for the key
    /// of a control may be the one that closes that window again.
    /// </summary>
    internal bool IsWithinReach(Widget widget)
    {
        Vector2 middle = widget.PixelBox.Center;
        if (!widget.IsShown || !widget.PixelClip.Contains(middle))
            return false;
        Canvas? own = widget.Owner.FindInParents<Canvas>();
        var screen = new Box(Vector2.Zero, Screen.Size);
        for (int i = _canvases.Count - 1; i >= 0 && _canvases[i] != own; i--)
        {
            if (_canvases[i].IsModal)
                return false;
            if (_canvases[i].Root?.FindAt(middle) is { } cover && cover.PixelBox.Intersect(screen) == screen)
                return false;
        }
        return true;
    }

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void HandleInput()
    {
        Pointer.Update(this);
        Keys.Update(this);
        Focus?.Guarded(static field => ((TextField)field).ReadKeys());
    }

    internal void Arrange()
    {
        Pass++;
        var screen = new Box(Vector2.Zero, Screen.Size);
        foreach (Canvas canvas in _canvases)
        {
            try
            {
                canvas.Arrange(screen, Pass);
            }
            catch (Exception exception)
            {
                EngineLog.Failure(canvas, exception);
            }
        }
        SortCanvases();
    }

    internal Widget? FindAt(Vector2 pixel)
    {
        for (int i = _canvases.Count - 1; i >= 0; i--)
        {
            if (_canvases[i].Root?.FindAt(pixel) is { } found)
                return found;
            if (_canvases[i].IsModal)
                return _canvases[i].Root;
        }
        return null;
    }

    // By insertion, which keeps equals in the order they were shown in and costs nothing while the order holds.
    private void SortCanvases()
    {
        for (int i = 1; i < _canvases.Count; i++)
        {
            for (int j = i; j > 0 && IsBehind(_canvases[j], _canvases[j - 1]); j--)
                (_canvases[j], _canvases[j - 1]) = (_canvases[j - 1], _canvases[j]);
        }

        static bool IsBehind(Canvas one, Canvas other) =>
            one.Order != other.Order ? one.Order < other.Order : one.Distance > other.Distance;
    }
}
