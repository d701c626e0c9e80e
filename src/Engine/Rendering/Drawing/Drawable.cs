namespace Sarvoki.Engine;

/// <summary>A component that is seen while it is live, by the cameras that show its object's layer.</summary>
public abstract class Drawable : Component
{
    internal int Slot { get; set; }

    /// <summary>Adds what is to be drawn. Called for each camera and each shadow map, and never without a window.</summary>
    public abstract void Submit(DrawList list);

    protected internal override void OnEnabled() => Runtime.Current.Scenery.Add(this);

    protected internal override void OnDisabled() => Runtime.Current.Scenery.Remove(this);
}
