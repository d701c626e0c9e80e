/*
 * Keeps two distances along its axis: how far the content is scrolled now, and the goal it heads
 * for. The wheel, drags and SpringTo set only the goal, and OnUpdate brings the content to it,
 * easing when free and at once when held. Fraction and Reveal are instead kept as wishes until
 * OnLaidOut, when the sizes they depend on are known, and then jump. The goal may lie beyond the
 * ends while the content is held; once let go it is clamped, which makes the spring back.
 */
namespace Sarvoki.Engine;

/// <summary>
/// Shows a part of children that may be longer than itself: sideways when its flow is a row, else up and down. It
/// follows the wheel, a drag and its own thumb, and springs back from beyond its ends.
/// </summary>
public sealed class ScrollView : Widget, IPointerTarget
{
    private const float WheelStep = 90f;
    private const float EaseRate = 16f;
    private const float CoastSeconds = 0.18f;
    private const float Stretchiness = 0.3f;
    private const float ThumbWidth = 8f;
    private const float ThumbReach = 18f;
    private const float ShortestThumb = 32f;

    private float _scrolled;
    private float _goal;
    private float _speed;
    private float _easeRate = EaseRate;
    private float _grabbedAt;
    private float _scrolledWhenGrabbed;
    private Grip _grip;
    private float? _wantedFraction;
    private Widget? _wantedInView;

    public ScrollView() => (Flow, AlignY, Clips) = (Flow.Column, Alignment.Start, true);

    private enum Grip
    {
        None,
        Content,
        Thumb,
    }

    public Color ThumbColor { get; set; } = Color.Grey;

    /// <summary>0 at the start and 1 at the end. A new value holds for the content as it is when next laid out.</summary>
    public float Fraction
    {
        get => _wantedFraction ?? (CanScroll ? Calc.Clamp01(_scrolled / Range) : 0f);
        set => _wantedFraction = Calc.Clamp01(value);
    }

    public bool CanScroll => Range > 0.5f;

    bool IPointerTarget.KeepsDrags => CanScroll;

    private protected override int? OpenAxis => Axis;
    private protected override Vector2 ContentShift => Vector2.Zero.WithElement(Axis, -_scrolled);

    private int Axis => Flow == Flow.Row ? Across : Down;
    private float Range => MathF.Max(ContentSize[Axis] - Inner.Size[Axis], 0f);
    /// <summary>
    /// The thumb is to the box as the box is to the box plus the hidden length: a box of 200 with
    /// 200 hidden gives 100.
    /// </summary>
    private float ThumbLength => MathF.Max(Box.Size[Axis] * Box.Size[Axis] / (Box.Size[Axis] + Range), ShortestThumb);

    public void ScrollToStart() => Fraction = 0f;

    public void ScrollToEnd() => Fraction = 1f;

    /// <summary>Scrolls just far enough to show a widget below it.</summary>
    public void Reveal(Widget widget) => _wantedInView = widget;

    /// <summary>Glides until a widget that has been laid out is at the start, or as near as the content allows.</summary>
    public void SpringTo(Widget widget, float strength) =>
        (_goal, _easeRate) = (widget.CornerWithin(this)[Axis] - Padding.Before[Axis], strength);

    void IPointerTarget.OnPointer(PointerAction action)
    {
        Vector2 point = FromPixels(Pointer.Position);
        if (action == PointerAction.Press && CanScroll)
        {
            BeginDrag(Pointer.Position);
            // The strip that grabs the thumb is wider than the one drawn, so it is easier to hit.
            if (point[1 - Axis] > Box.Max[1 - Axis] - ThumbReach)
                _grip = Grip.Thumb;
        }
        else if (action == PointerAction.Release)
        {
            // Lets the content coast on: at 500 units a second the goal moves 90 further.
            _goal += _grip == Grip.Content ? _speed * CoastSeconds : 0f;
            _grip = Grip.None;
        }

        // A drag without a grip is ignored. A press on the thumb's strip moves the thumb's centre
        // towards the pointer straight away.
        if (action is PointerAction.Press or PointerAction.Drag && _grip != Grip.None)
            _goal = _grip == Grip.Thumb ? GoalOfThumb(point[Axis]) : GoalOfContent(point[Axis]);
    }

    internal void BeginDrag(Vector2 pixel) =>
        (_grip, _grabbedAt, _scrolledWhenGrabbed, _speed) = (Grip.Content, FromPixels(pixel)[Axis], _scrolled, 0f);

    internal void TurnWheel(float notches) => (_goal, _easeRate) = (_goal - notches * WheelStep, EaseRate);

    protected internal override void OnUpdate()
    {
        float ease = Calc.Damp(_grip == Grip.None ? _easeRate : EaseRate, Time.RealDelta);
        if (_grip == Grip.None)
        {
            _goal = Math.Clamp(_goal, 0f, Range);
            _scrolled = Calc.Lerp(_scrolled, _goal, ease);
            return;
        }
        // Must come before the next line, which closes the gap that the speed is measured from.
        // The lower bound keeps a frame of no length from dividing by zero.
        _speed = Calc.Lerp(_speed, (_goal - _scrolled) / MathF.Max(Time.RealDelta, Calc.Tiny), ease);
        _scrolled = _goal;
    }

    private protected override void OnLaidOut()
    {
        if (_wantedFraction is { } fraction)
            _goal = _scrolled = fraction * Range;
        if (_wantedInView.Exists())
        {
            float start = _wantedInView.CornerWithin(this)[Axis] - Padding.Before[Axis];
            float end = start + _wantedInView.LaidOutSize[Axis];
            // With 300 in view, unscrolled, a widget from 350 to 400 scrolls to 100. One longer
            // than the view shows its start, since that limit is applied last.
            _goal = _scrolled = Math.Clamp(MathF.Min(MathF.Max(_scrolled, end - Inner.Size[Axis]), start), 0f, Range);
        }
        (_wantedFraction, _wantedInView) = (null, null);
    }

    private protected override void DrawOver(PaintList list)
    {
        if (!CanScroll)
            return;
        Box groove = Box with { Min = Box.Min.WithElement(1 - Axis, Box.Max[1 - Axis] - ThumbWidth) };
        float start = groove.Min[Axis] + (groove.Size[Axis] - ThumbLength) * Fraction;
        Box thumb = Box.At(groove.Min.WithElement(Axis, start), groove.Size.WithElement(Axis, ThumbLength));
        Color faint = ThumbColor with { A = ThumbColor.A / 4f };
        list.AddShape(groove, faint, faint, ThumbWidth);
        list.AddShape(thumb, ThumbColor, ThumbColor, ThumbWidth);
    }

    /// <summary>
    /// Undoes the placing in DrawOver, taking the pointer as the thumb's centre: in a box from 0 to
    /// 200 with a thumb of 100 and a range of 200, 100 gives 100.
    /// </summary>
    private float GoalOfThumb(float at) =>
        Range * Calc.InverseLerp(Box.Min[Axis] + ThumbLength / 2f, Box.Max[Axis] - ThumbLength / 2f, at);

    private float GoalOfContent(float at)
    {
        float pulled = _scrolledWhenGrabbed + _grabbedAt - at;
        // Beyond the ends only 0.3 of the pull counts, so a pull to -100 gives -30.
        return Calc.Lerp(Math.Clamp(pulled, 0f, Range), pulled, Stretchiness);
    }
}
