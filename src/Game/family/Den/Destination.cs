namespace Vantoro;

/// <summary>A point of the den that its animals go to.</summary>
public sealed class Destination : Component
{
    public Type type;

    public enum Type
    {
        Reachable = 0,
        Unreachable = 1,
        Feed = 2,
    }

    /// <summary>Any reachable point but the current one; that one when there is no other.</summary>
    public static Destination? PickNext(List<Destination> points, Destination? current)
    {
        List<Destination> others = points.FindAll(point => point.type == Type.Reachable && point != current);
        return others.Count > 0 ? Dice.Pick(others) : current;
    }
}
