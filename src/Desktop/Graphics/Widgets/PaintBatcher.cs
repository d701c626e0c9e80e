using System.Runtime.InteropServices;

namespace Sarvoki.Desktop;

/// <summary>
/// Brings together the items that can be drawn in one call, because a software renderer pays dearly for each change of
/// program or texture. An item only moves ahead of items that it does not touch, so the picture stays the same.
/// </summary>
internal sealed class PaintBatcher
{
    private const int None = -1;

    private readonly List<Batch> _batches = [];
    private readonly List<Entry> _entries = [];
    private readonly List<PaintItem> _ordered = [];

    public static bool ShareState(in PaintItem one, in PaintItem other) =>
        one.Kind == other.Kind && one.Texture == other.Texture && one.PixelClip == other.PixelClip;

    public ReadOnlySpan<PaintItem> Order(ReadOnlySpan<PaintItem> items)
    {
        _batches.Clear();
        _entries.Clear();
        _ordered.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            Box reach = items[i].Box.Grown(items[i].Blur).Transformed(items[i].ToPixels).Grown(1f);
            _entries.Add(new Entry(reach, None));
            Place(items, i, reach);
        }
        foreach (Batch batch in _batches)
        {
            for (int i = batch.First; i != None; i = _entries[i].Next)
                _ordered.Add(items[i]);
        }
        return CollectionsMarshal.AsSpan(_ordered);
    }

    private void Place(ReadOnlySpan<PaintItem> items, int item, Box reach)
    {
        for (int i = _batches.Count - 1; i >= 0; i--)
        {
            Batch batch = _batches[i];
            if (ShareState(items[batch.First], items[item]))
            {
                _entries[batch.Last] = _entries[batch.Last] with { Next = item };
                _batches[i] = batch with { Last = item };
                return;
            }
            if (Touches(batch, reach))
                break;
        }
        _batches.Add(new Batch(item, item));
    }

    private bool Touches(Batch batch, Box reach)
    {
        for (int i = batch.First; i != None; i = _entries[i].Next)
        {
            if (!_entries[i].Reach.Intersect(reach).IsEmpty)
                return true;
        }
        return false;
    }

    private readonly record struct Batch(int First, int Last);

    /// <summary>The pixels of an item, and the next item of its batch.</summary>
    private readonly record struct Entry(Box Reach, int Next);
}
