namespace Sarvoki.Engine;

/// <summary>Draws a camera's view at once and reads it back. The host's renderer is one.</summary>
public interface IPhotographer
{
    Texture Photograph(Camera camera, int width, int height);
}

/// <summary>All of one runtime that takes part in drawing: what the host's renderer reads each frame.</summary>
public sealed class Scenery
{
    private readonly List<Drawable> _drawables = [];
    private readonly List<Camera> _cameras = [];
    private readonly List<Atmosphere> _atmospheres = [];

    /// <summary>Null while there is no window.</summary>
    public IPhotographer? Photographer { get; set; }

    /// <summary>The light of the atmosphere that was enabled last, or that of a plain day.</summary>
    public Lighting Lighting => _atmospheres is [.., var last] ? last.Lighting : field ??= new();

    /// <summary>The live cameras, in the order in which they draw.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>Lets everything on the list's layers add itself.</summary>
    public void Fill(DrawList list)
    {
        foreach (Drawable drawable in _drawables)
        {
            if (list.EnterLayer(drawable.Owner.Layer))
                drawable.Submit(list);
        }
    }

    internal void Add(Drawable drawable)
    {
        drawable.Slot = _drawables.Count;
        _drawables.Add(drawable);
    }

    internal void Remove(Drawable drawable)
    {
        Drawable last = _drawables[^1];
        (_drawables[drawable.Slot], last.Slot) = (last, drawable.Slot);
        _drawables.RemoveAt(_drawables.Count - 1);
    }

    internal void Add(Camera camera) =>
        _cameras.Insert(_cameras.FindLastIndex(other => other.Order <= camera.Order) + 1, camera);

    internal bool Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(Atmosphere atmosphere) => _atmospheres.Add(atmosphere);

    internal void Remove(Atmosphere atmosphere) => _atmospheres.Remove(atmosphere);
}
