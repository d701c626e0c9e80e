/*
 * Holds no state of its own: each helper works from the objects it is given and from the current
 * player or camera. GetCombatData measures whether a target is within reach and in front. The
 * spawning helpers place a template by the height of the object's collider, labels at half of it
 * and signs at the whole, and the damage variants only add the text.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantoro;

/// <summary>Measures one animal against another, and puts labels and signs over them.</summary>
public static class RpgUtils
{
    public static CombatData GetCombatData(SceneObject main, SceneObject nearest, float hitDistance, float hitAngle)
    {
        Vector3 offset = nearest.Position - main.Position;
        // The target's extra radius brings it closer: at 3 units with a radius of 1 the gap is 2,
        // within a hit distance of 2.5. Inside the radius the gap is negative.
        float distance = offset.Length() - (nearest.Find<Stats>()?.ExtraDamageRadius ?? 0f);
        // Height counts here as in the distance, so a target straight ahead but higher up still
        // has an angle.
        float angle = Vectors.Angle(main.Forward, offset);
        return new CombatData(distance, angle, distance <= hitDistance && angle <= hitAngle);
    }

    public static bool IsPlayer(SceneObject o) => RpgPlayerController.Instance?.Owner == o;

    /// <summary>
    /// A cub whose controller is switched off does not count.
    /// </summary>
    public static bool IsHomeCub(SceneObject o) => o.Find<CubController>() is { Enabled: true };

    public static bool IsWaterSystem(SceneObject o, [NotNullWhen(true)] out AbstractWaterSystem? s) =>
        (s = o.Find<AbstractWaterSystem>()) is not null;

    /// <summary>Without a player, infinite.</summary>
    public static float DistanceToPlayer(SceneObject o) =>
        RpgPlayerController.Instance is { } player
            ? Vector3.Distance(o.Position, player.Owner.Position)
            : float.PositiveInfinity;

    public static SceneObject SpawnTMProLabelOverObject(SceneObject o, Template template)
    {
        // Turned the way the camera looks at this moment; the label is not turned again here when
        // the camera moves.
        Vector3 facing = GameController.Instance?.PlayerCamera?.Owner.Forward ?? Vectors.Forward;
        return template.Spawn(MiddleOf(o), Rotations.Looking(facing));
    }

    public static void SpawnDamageLabelTMPro(SceneObject o, Template template, int damage, bool crit) =>
        SpawnTMProLabelOverObject(o, template).GetInChildren<Label>().Text = DamageText(damage, crit);

    public static void SpawnLabelOverObject(SceneObject o, Template template, string text) =>
        template.Spawn(MiddleOf(o), Quaternion.Identity).GetInChildren<Label>().Text = text;

    public static void SpawnDamageLabel(SceneObject o, Template template, int damage, bool crit) =>
        SpawnLabelOverObject(o, template, DamageText(damage, crit));

    /// <summary>
    /// The box is preferred where there is one, while MiddleOf takes whichever collider is found.
    /// </summary>
    public static SceneObject SpawnGOOverObject(SceneObject o, Template template) =>
        template.Spawn(o.Position + HeightOf(o.Find<CollisionBox>() ?? o.Find<Collider>()), Quaternion.Identity);

    private static Vector3 MiddleOf(SceneObject o) => o.Position + HeightOf(o.Find<Collider>()) / 2f;

    /// <summary>
    /// For bounds 2 units high, a label goes 1 unit above the object's position and a sign 2.
    /// Without a collider, both go at the position itself.
    /// </summary>
    private static Vector3 HeightOf(Collider? collider) => Vectors.Up * (collider?.Bounds.Size.Y ?? 0f);

    /// <summary>
    /// A damage of 12 reads "-12", and a critical hit has the localised word in front of it.
    /// </summary>
    private static string DamageText(int damage, bool crit) => $"{(crit ? Localisation.Get("CritKey") : "")}-{damage}";
}
