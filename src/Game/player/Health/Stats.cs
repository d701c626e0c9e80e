namespace Vantoro.Faunix;

/// <summary>The numbers of one animal.</summary>
public sealed class Stats : Component
{
    /// <summary>The share of health that a world animal gains as the player levels, evenly spaced from 0 to 1.</summary>
    public float[] healthScaleCurve = [0f];

    public string name = "";
    public bool isAggressive;
    public int attack;
    public int maxHealth;
    public float walkSpeed;
    public float runSpeed;
    public float turnSpeed;
    public float hitDistance;

    /// <summary>Half the width, in degrees, of the cone ahead in which a hit lands.</summary>
    public float hitAngle = 30f;

    public float senseDistance;
    public int critPercents;

    /// <summary>The radius of the body, which an attacker need not reach across.</summary>
    public float ExtraDamageRadius;

    public int rewardXp;
    public int rewardMana;
    public int rewardHealth;
}
