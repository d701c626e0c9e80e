namespace Sarvoki.Engine;

/// <summary>Who may make a remote call, going by the server's word.</summary>
[Flags]
public enum Caller
{
    /// <summary>The view's owner; for an object of the room that is the master.</summary>
    Owner = 1,
    Master = 2,
    Anyone = Owner | Master | 4,
}

/// <summary>
/// Lets other clients call a component's method through its object's view. The arguments must be of exactly the declared
/// types (an enum travels as its number). A last parameter of type <see cref="CallInfo"/> receives the sender.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteCallAttribute(Caller allowed) : Attribute
{
    internal bool Allows(CallInfo sender) =>
        allowed == Caller.Anyone
        || (sender.IsOwner && allowed.HasFlag(Caller.Owner))
        || (sender.IsMaster && allowed.HasFlag(Caller.Master));
}
