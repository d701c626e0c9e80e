namespace Sarvoki.Engine;

/// <summary>An unseen widget whose children stand side by side.</summary>
public sealed class Row : Widget
{
    public Row() => Flow = Flow.Row;
}

/// <summary>An unseen widget whose children stand one below the other.</summary>
public sealed class Column : Widget
{
    public Column() => Flow = Flow.Column;
}

/// <summary>An unseen widget whose children fill rows. Each column is as wide as its widest cell, as in a table.</summary>
public sealed class Grid : Widget
{
    public Grid() => Flow = Flow.Grid;
}
