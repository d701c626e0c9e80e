namespace Sarvoki.Engine;

// When a trigger and another collider meet, the components on the objects of both are told, each of the other side.

public interface ITriggerEnter
{
    void OnEntered(Collider other);
}

public interface ITriggerStay
{
    /// <summary>In every physics step after the one in which they met.</summary>
    void OnStaying(Collider other);
}

public interface ITriggerExit
{
    /// <summary>
    /// Also when either side was disabled, deactivated or destroyed, so that every meeting has an end. The other
    /// collider may no longer exist, and the listener's own object may be inactive.
    /// </summary>
    void OnLeft(Collider other);
}
