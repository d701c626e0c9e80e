namespace Vantoro;

/// <summary>On the root of whatever the player can carry in its mouth.</summary>
public abstract class IGrabbable : NetworkComponent
{
    /// <summary>Its local pose is the one that the root takes in the mouth.</summary>
    public SceneObject? GrabPossition;

    protected SceneObject? _parent;

    public bool IsGrabInMouse { get; set; }
    public bool IsCanGrabInMouth { get; set; }

    public abstract void BeenGrabbed();

    public abstract void BeenDropped();
}

public sealed class GenericGrabbable : IGrabbable
{
    public override void BeenGrabbed() { }

    public override void BeenDropped() { }
}
