namespace Sarvoki.Engine;

// Laid out afresh every frame, one axis after the other, because the height of a text depends on the width it gets.
public partial class Widget
{
    private protected const int Across = 0;
    private protected const int Down = 1;

    private readonly List<Widget> _children = [];
    private readonly List<Widget> _flowing = [];
    private Vector2 _wanted;
    private Vector2 _size;
    private Vector2 _corner;
    private int _gridColumns = 1;

    internal Vector2 LaidOutSize => _size;

    internal IReadOnlyList<Widget> Children => _children;

    /// <summary>The room that the content asks for, without the padding.</summary>
    private protected Vector2 ContentSize { get; private set; }

    /// <summary>Otherwise not even a gap is left for it.</summary>
    private protected virtual bool TakesRoom => true;

    /// <summary>The axis along which the content may be longer than the widget.</summary>
    private protected virtual int? OpenAxis => null;

    /// <summary>Lays the tree out within a room; without one it takes its own size, around the origin by its anchor.</summary>
    internal void LayOut(Vector2? room)
    {
        GatherChildren();
        for (int axis = Across; axis <= Down; axis++)
        {
            Measure(axis);
            Fit(axis, 0f, room?[axis] ?? 0f, 0.5f, isBound: room is not null);
        }
    }

    internal Vector2 CornerWithin(Widget ancestor) =>
        this == ancestor || Owner.Parent is null ? Vector2.Zero : _corner + Of(Owner.Parent).CornerWithin(ancestor);

    /// <summary>What the widget's own drawing needs along an axis. The width is known when the height is asked for.</summary>
    private protected virtual float MeasureOwn(int axis, float innerWidth) => 0f;

    private Length LengthOn(int axis) => axis == Across ? Width : Height;

    private Alignment AlignmentOn(int axis) => axis == Across ? AlignX : AlignY;

    private float WantedWithMargin(int axis) => _wanted[axis] + Margin.Total[axis];

    private bool FlowsAlong(int axis) => Flow == (axis == Across ? Flow.Row : Flow.Column);

    private float Limited(int axis, float length) =>
        axis == Across
            ? MathF.Max(MathF.Min(length, MaxWidth), MinWidth)
            : MathF.Max(MathF.Min(length, MaxHeight), MinHeight);

    private void GatherChildren()
    {
        _children.Clear();
        _flowing.Clear();
        IReadOnlyList<SceneObject> objects = Owner.Children;
        for (int i = 0; i < objects.Count; i++)
        {
            if (!objects[i].IsActive || objects[i].IsDoomed || objects[i].Find<Canvas>() is not null)
                continue;
            Widget child = Of(objects[i]);
            _children.Add(child);
            if (!child.Floats && child.TakesRoom)
                _flowing.Add(child);
            child.GatherChildren();
        }
    }

    private void Measure(int axis)
    {
        foreach (Widget child in _children)
            child.Measure(axis);

        float content = Flow == Flow.Grid ? MeasureGrid(axis) : MeasureLine(axis);
        content = MathF.Max(content, MeasureOwn(axis, _size.X - Padding.Total.X));
        ContentSize = ContentSize.WithElement(axis, content);
        _wanted[axis] = Limited(axis, LengthOn(axis).Units ?? content + Padding.Total[axis]);
    }

    private float MeasureLine(int axis)
    {
        float longest = 0f;
        float sum = Gap[axis] * Math.Max(_flowing.Count - 1, 0);
        foreach (Widget child in _flowing)
        {
            longest = MathF.Max(longest, child.WantedWithMargin(axis));
            sum += child.WantedWithMargin(axis);
        }
        return FlowsAlong(axis) ? sum : longest;
    }

    /// <summary>Takes its place in a slot, which is counted from the parent's corner, and shares itself out.</summary>
    private void Fit(int axis, float start, float room, float alignment, bool isBound)
    {
        room -= Margin.Total[axis];
        Length length = LengthOn(axis);
        _size[axis] =
            length.Fills ? Limited(axis, MathF.Max(room, 0f))
            : length.IsAuto && isBound ? Limited(axis, Math.Clamp(room, 0f, _wanted[axis]))
            : _wanted[axis];
        float slack = (room - _size[axis]) * (Anchor?.Fractions()[axis] ?? alignment);
        _corner[axis] = start + Margin.Before[axis] + slack + Offset[axis];
        ShareOut(axis);
    }

    private void ShareOut(int axis)
    {
        float start = Padding.Before[axis];
        float room = _size[axis] - Padding.Total[axis];
        if (OpenAxis == axis)
            room = MathF.Max(room, ContentSize[axis]);

        if (Flow == Flow.Grid)
            ShareOutGrid(axis, start, room);
        else if (FlowsAlong(axis))
            ShareOutLine(axis, start, room);

        bool isFree = Flow != Flow.Grid && !FlowsAlong(axis);
        foreach (Widget child in _children)
        {
            if (child.Floats)
                child.Fit(axis, 0f, _size[axis], 0.5f, isBound: false);
            else if (isFree)
                child.Fit(axis, start, room, AlignmentOn(axis).Fraction(), isBound: true);
        }
    }

    // Children that fill share what the others leave; when room is short, those of automatic size give way.
    private void ShareOutLine(int axis, float start, float room)
    {
        float spare = room - Gap[axis] * (_flowing.Count - 1);
        float yielding = 0f;
        int fillers = 0;
        foreach (Widget child in _flowing)
        {
            Length length = child.LengthOn(axis);
            spare -= length.Fills ? child.Margin.Total[axis] : child.WantedWithMargin(axis);
            fillers += length.Fills ? 1 : 0;
            yielding += length.IsAuto ? child._wanted[axis] : 0f;
        }

        float squeeze = spare < 0f && yielding > 0f ? Calc.Clamp01(1f + spare / yielding) : 1f;
        spare = MathF.Max(spare, 0f);
        if (fillers == 0)
            start += spare * AlignmentOn(axis).Fraction();
        foreach (Widget child in _flowing)
        {
            Length length = child.LengthOn(axis);
            float slot = length.Fills ? spare / fillers : child._wanted[axis] * (length.IsAuto ? squeeze : 1f);
            slot = child.Limited(axis, slot) + child.Margin.Total[axis];
            child.Fit(axis, start, slot, 0.5f, isBound: true);
            start += slot + Gap[axis];
        }
    }
}
