namespace Vantoro;

/// <summary>How an attacker stands to its target: the gap between them, and the degrees it would have to turn.</summary>
public record struct CombatData(float Distance, float Angle, bool CanAttack);
