namespace Sarvoki.Engine;

public enum TouchStage
{
    Began,
    Moved,
    Resting,
    Ended,

    /// <summary>The window lost the focus while the touch lasted. It ends, but is no click.</summary>
    Cancelled,
}

/// <summary>A finger, or the left mouse button, from the frame it goes down to the frame it goes up.</summary>
public readonly record struct Touch(TouchStage Stage, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Stage is TouchStage.Ended or TouchStage.Cancelled;
}
