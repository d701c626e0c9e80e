/*
 * Arranges the flowing children in a grid, row by row. On each axis MeasureGrid asks for room
 * first and ShareOutGrid then gives each cell its slot. Both axes rely on _gridColumns, which must
 * be settled across before rows can be counted down.
 */
namespace Sarvoki.Engine;

// A track is a column or a row of a grid.
public partial class Widget
{
    private float MeasureGrid(int axis)
    {
        // Without a set number of columns it asks for the width of a single row.
        if (axis == Across)
            _gridColumns = Math.Max(Columns > 0 ? Columns : _flowing.Count, 1);
        return LengthOfTracks(axis);
    }

    private void ShareOutGrid(int axis, float start, float room)
    {
        // One gap is added because n columns have n - 1 gaps: room 320, gap 10 and widest cell 100
        // give 330.01 / 110, so 3 columns. The 0.01 absorbs rounding.
        if (axis == Across && Columns == 0)
            _gridColumns = Math.Max((int)((room + Gap.X + 0.01f) / MathF.Max(MeasureLine(Across) + Gap.X, 1f)), 1);

        float spare = room - LengthOfTracks(axis);
        int fillers = 0;
        for (int track = 0; track < CountTracks(axis); track++)
        {
            // A filling column's measured length goes back into the spare room, which the fillers
            // then split evenly.
            if (IsFillingColumn(axis, track))
                (spare, fillers) = (spare + LengthOfTrack(axis, track), fillers + 1);
        }

        spare = MathF.Max(spare, 0f);
        if (fillers == 0)
            start += spare * AlignmentOn(axis).Fraction();
        for (int track = 0; track < CountTracks(axis); track++)
        {
            float length = IsFillingColumn(axis, track) ? spare / fillers : LengthOfTrack(axis, track);
            (int first, int end, int stride) = CellsOf(axis, track);
            for (int cell = first; cell < end; cell += stride)
                _flowing[cell].Fit(axis, start, length, 0.5f, isBound: true);
            start += length + Gap[axis];
        }
    }

    /// <summary>
    /// The cell in the first row decides for its whole column.
    /// </summary>
    private bool IsFillingColumn(int axis, int track) => axis == Across && _flowing[track].Width.Fills;

    private int CountTracks(int axis) =>
        axis == Across ? Math.Min(_gridColumns, _flowing.Count) : (_flowing.Count + _gridColumns - 1) / _gridColumns;

    /// <summary>
    /// With 7 cells in 3 columns, column 1 holds cells 1 and 4, and row 2 only cell 6.
    /// </summary>
    private (int First, int End, int Stride) CellsOf(int axis, int track) =>
        axis == Across
            ? (track, _flowing.Count, _gridColumns)
            : (track * _gridColumns, Math.Min((track + 1) * _gridColumns, _flowing.Count), 1);

    private float LengthOfTrack(int axis, int track)
    {
        float longest = 0f;
        (int first, int end, int stride) = CellsOf(axis, track);
        for (int cell = first; cell < end; cell += stride)
            longest = MathF.Max(longest, _flowing[cell].WantedWithMargin(axis));
        return longest;
    }

    private float LengthOfTracks(int axis)
    {
        float sum = Gap[axis] * Math.Max(CountTracks(axis) - 1, 0);
        for (int track = 0; track < CountTracks(axis); track++)
            sum += LengthOfTrack(axis, track);
        return sum;
    }
}
