namespace KelmoraAnimations;

/// <summary>The values of "IDInt" by which the animator chooses what comes next.</summary>
public static class AnimalIds
{
    public const int None = 0;
    public const int Falling = 1;
    public const int LandOnEdge = 110;
    public const int FallAfterJump = 111;
    public const int LieDown = -100;
}
