namespace KelmoraAnimations;

/// <summary>The tags by which code knows the states of an <see cref="Animal"/>'s animator.</summary>
public static class AnimalTags
{
    public const string Idle = "Idle";
    public const string Locomotion = "Locomotion";
    public const string Jump = "Jump";
    public const string Fall = "Fall";
    public const string Swim = "Swim";
    public const string Attack = "Attack Melee";
    public const string Damage = "Damage";
    public const string Eat = "Eat";
    public const string Sleep = "Sleep";
    public const string Death = "Death";
}
