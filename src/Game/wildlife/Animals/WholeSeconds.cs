namespace Vantoro;

/// <summary>How long a wandering animal keeps at one thing: a whole number of seconds, both ends included.</summary>
public readonly record struct WholeSeconds(int Least, int Most)
{
    public static WholeSeconds FirstIdle => new(3, 4);
    public static WholeSeconds Idle => new(4, 7);
    public static WholeSeconds Stroll => new(4, 9);

    public int Draw() => Dice.Range(Least, Most + 1);
}
