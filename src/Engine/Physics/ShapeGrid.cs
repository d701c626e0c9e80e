namespace Sarvoki.Engine;

internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ);

/// <summary>
/// Finds the shapes near a box. The ground plan is cut into cells that repeat in both directions, so the world has no
/// limits; the few shapes that span many cells are kept aside and always looked at.
/// </summary>
internal sealed class ShapeGrid
{
    public const float CellSize = 4f;

    private const int Side = 128;
    private const int WidestFiled = 8;
    private const int NoLink = 0;

    private readonly int[] _firstLinks = new int[Side * Side];
    private readonly List<Shape> _oversized = [];

    // The lists of all cells share one pool, so that a moving shape never allocates.
    private (Shape? Shape, int Next)[] _links = new (Shape?, int)[1024];
    private int _usedLinks = 1;
    private int _freeLink = NoLink;
    private long _search;

    /// <summary>Holds all that has ever been in the grid; an endless ray need not look beyond it.</summary>
    public Bounds Extent { get; private set; }

    /// <summary>Adds a shape, or notes that it has moved.</summary>
    public void File(Shape shape)
    {
        Extent = Extent.Including(shape.Bounds);
        CellRange cells = CellsOf(shape.Bounds);
        if (cells == shape.Cells)
            return;
        Remove(shape);
        shape.Cells = cells;
        if (IsOversized(cells))
        {
            _oversized.Add(shape);
            return;
        }
        for (int z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (int x = cells.MinX; x <= cells.MaxX; x++)
            {
                int link = TakeLink();
                _links[link] = (shape, FirstLink(x, z));
                FirstLink(x, z) = link;
            }
        }
    }

    public void Remove(Shape shape)
    {
        if (shape.Cells is not { } cells)
            return;
        (shape.Cells, shape.LastSearch) = (null, 0);
        if (IsOversized(cells))
        {
            _oversized.Remove(shape);
            return;
        }
        for (int z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (int x = cells.MinX; x <= cells.MaxX; x++)
                Unlink(ref FirstLink(x, z), shape);
        }
    }

    /// <summary>Until the next search begins, no shape is collected twice.</summary>
    public void BeginSearch() => _search++;

    public void Collect(in Bounds bounds, LayerMask mask, List<Shape> found)
    {
        foreach (Shape shape in _oversized)
            Consider(shape, bounds, mask, found);
        CellRange cells = CellsOf(bounds);
        for (int z = cells.MinZ; z <= Math.Min(cells.MaxZ, cells.MinZ + Side - 1); z++)
        {
            for (int x = cells.MinX; x <= Math.Min(cells.MaxX, cells.MinX + Side - 1); x++)
            {
                for (int link = FirstLink(x, z); link != NoLink; link = _links[link].Next)
                    Consider(_links[link].Shape!, bounds, mask, found);
            }
        }
    }

    private static CellRange CellsOf(in Bounds bounds) =>
        new(CellOf(bounds.Min.X), CellOf(bounds.Min.Z), CellOf(bounds.Max.X), CellOf(bounds.Max.Z));

    private static int CellOf(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -1e6f, 1e6f));

    private static bool IsOversized(CellRange cells) =>
        cells.MaxX - cells.MinX >= WidestFiled || cells.MaxZ - cells.MinZ >= WidestFiled;

    private ref int FirstLink(int x, int z) => ref _firstLinks[(z & Side - 1) * Side + (x & Side - 1)];

    private void Consider(Shape shape, in Bounds bounds, LayerMask mask, List<Shape> found)
    {
        if (
            shape.LastSearch == _search
            || !shape.Bounds.Intersects(bounds)
            || !mask.Contains(shape.Collider.Owner.Layer)
        )
            return;
        shape.LastSearch = _search;
        found.Add(shape);
    }

    private int TakeLink()
    {
        if (_freeLink is var free and not NoLink)
        {
            _freeLink = _links[free].Next;
            return free;
        }
        if (_usedLinks == _links.Length)
            Array.Resize(ref _links, _usedLinks * 2);
        return _usedLinks++;
    }

    private void Unlink(ref int link, Shape shape)
    {
        while (_links[link].Shape != shape)
            link = ref _links[link].Next;
        int freed = link;
        link = _links[freed].Next;
        _links[freed] = (null, _freeLink);
        _freeLink = freed;
    }
}
