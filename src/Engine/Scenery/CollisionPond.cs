namespace Sarvoki.Engine;

/// <summary>The water of one of the landscape's ponds as a collider, whatever its outline. Its top is the surface.</summary>
public sealed class CollisionPond : Collider, ICheckable
{
    /// <summary>How far beyond the water the banks are searched.</summary>
    private const float BankWidth = 4f;

    [Authored]
    private LandscapeView _land = null!;

    /// <summary>The name of the pond in the landscape.</summary>
    [Authored]
    private string _pond = null!;

    /// <summary>Only where the water is at least this deep. Below 0, the low banks are taken in.</summary>
    public float LeastDepth { get; set; }

    /// <summary>Only where the water is at most this deep.</summary>
    public float GreatestDepth { get; set; } = float.MaxValue;

    /// <summary>How far it reaches above the surface.</summary>
    public float Headroom { get; set; }

    private Pond? Pond => Array.Find(_land.Landscape.Ponds, pond => pond.Name == _pond);

    public IEnumerable<string> FindFaults()
    {
        if (Pond is null)
            yield return $"the landscape has no pond {_pond}";
    }

    // One box for each run of deep enough samples in a row of the ground.
    private protected override void PlaceShapes()
    {
        if (Shapes.Count > 0 || Pond is not { } pond)
            return;
        HeightField ground = _land.Landscape.Heights;
        Bounds extent = pond.Surface.Bounds;
        (int firstColumn, int firstRow) = ground.CellAt(extent.Min.X - BankWidth, extent.Min.Z - BankWidth);
        (int lastColumn, int lastRow) = ground.CellAt(extent.Max.X + BankWidth, extent.Max.Z + BankWidth);
        var halfCell = new Vector3(ground.Spacing / 2f, 0f, ground.Spacing / 2f);
        for (int row = firstRow; row <= lastRow; row++)
        {
            Bounds? run = null;
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                Vector3 bed = ground.PointAt(column, row);
                float depth = pond.Level - bed.Y;
                if (depth > LeastDepth && depth <= GreatestDepth && column < lastColumn)
                {
                    var cell = new Bounds(
                        bed - halfCell + Vectors.Down,
                        bed with { Y = pond.Level + Headroom } + halfCell
                    );
                    run = run?.Including(cell) ?? cell;
                }
                else if (run is { } finished)
                {
                    var box = new BoxShape(this);
                    box.Set(finished.Center, finished.Size, Quaternion.Identity);
                    Shapes.Add(box);
                    run = null;
                }
            }
        }
    }
}
