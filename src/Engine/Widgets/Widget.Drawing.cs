/*
 * Turns a finished layout into pixels and finds the widget under one. Place runs from parent to
 * child and stores the Box, ToPixels, Ink and PixelClip that Paint and FindAt read afterwards.
 * Paint takes the children in list order, so later ones lie on top, and FindAt takes them
 * backwards to meet those first.
 */
namespace Sarvoki.Engine;

public partial class Widget
{
    private long _placedInPass = -1;
    private Matrix3x2 _parentToPixels;

    /// <summary>How far the children are moved from where the layout put them.</summary>
    private protected virtual Vector2 ContentShift => default;

    private Emphasis Emphasis => Control.Exists() ? Control.Emphasis : default;

    /// <summary>Turns the layout into places on the screen.</summary>
    internal void Place(Vector2 origin, in Matrix3x2 parentToPixels, Ink parentInk, Box clip, long pass, bool isPinned)
    {
        if (!Enabled)
            return;
        _placedInPass = pass;
        _parentToPixels = parentToPixels;
        Box = Box.At(origin + _corner, _size);
        OnLaidOut();
        // With row vectors the left matrix acts first: the pose in layout units, then the parent's
        // way to pixels. A pinned widget skips its own pose.
        ToPixels = isPinned ? parentToPixels : PoseMatrix() * parentToPixels;
        Ink = parentInk.Within(Tint with { A = Tint.A * Alpha }, Emphasis);
        PixelClip = clip;

        // Narrowed only after PixelClip is stored, so the widget's own bounds limit its children,
        // not its PixelClip.
        if (Clips)
            clip = clip.Intersect(PixelBox);
        foreach (Widget child in _children)
            child.Place(Box.Min + (child.Floats ? default : ContentShift), ToPixels, Ink, clip, pass, isPinned: false);
    }

    internal void Paint(PaintList list)
    {
        if (!IsShown)
            return;
        Select(list, PixelClip);
        Draw(list);
        foreach (Widget child in _children)
            child.Paint(list);
        // The children have left their own matrix, clip and ink selected.
        Select(list, PixelClip);
        DrawOver(list);
    }

    /// <summary>The foremost widget of this tree that takes the pointer at a pixel.</summary>
    internal Widget? FindAt(Vector2 pixel)
    {
        if (!IsShown || !PixelClip.Contains(pixel))
            return null;
        for (int i = _children.Count - 1; i >= 0; i--)
        {
            if (_children[i].FindAt(pixel) is { } found)
                return found;
        }
        return Covers(FromPixels(pixel)) && (Blocks || Owner.Find<IPointerTarget>() is not null) ? this : null;
    }

    /// <summary>Called when the layout is known, before the children are placed.</summary>
    private protected virtual void OnLaidOut() { }

    private protected virtual bool Covers(Vector2 point) => Box.Contains(point);

    private protected virtual void Draw(PaintList list) { }

    /// <summary>Draws what lies over the children.</summary>
    private protected virtual void DrawOver(PaintList list) { }

    /// <summary>
    /// Color enters this selection but not Ink, so unlike Tint it does not pass to the children.
    /// </summary>
    private protected void Select(PaintList list, Box clip) => list.Select(ToPixels, clip, Ink.Within(Color, default));

    private Matrix3x2 PoseMatrix()
    {
        Vector2 pivot = Box.PointAt(Pivot);
        Vector2 scale = Owner.LocalScale.AsVector2() * (1f + Emphasis.Swell);
        Quaternion rotation = Owner.LocalRotation;
        Matrix3x2 pose = Matrix3x2.CreateScale(scale, pivot);
        // The angle about z is 2 * atan2(z, w), negated because layout y points down: z = w =
        // 0.707 gives -90 degrees.
        if (rotation.Z != 0f)
            pose *= Matrix3x2.CreateRotation(-2f * MathF.Atan2(rotation.Z, rotation.W), pivot);
        pose.Translation += new Vector2(Owner.LocalPosition.X, -Owner.LocalPosition.Y);
        return pose;
    }
}
