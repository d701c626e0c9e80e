namespace Vantoro;

/// <summary>The place behind the player at which the followers gather.</summary>
public sealed class FamilyPointStats : Component
{
    public float SmallRadius;
    public float BigRadius;
}
