namespace KelmoraAnimations;

/// <summary>A blow, with the centres of the receiver's and the dealer's colliders.</summary>
public sealed record DamageValues(Vector3 Mycenter, Vector3 Theircenter, float Amount);
