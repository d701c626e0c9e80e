namespace Vantoro;

/// <summary>Leaves a stain on level ground beneath its object.</summary>
public sealed class BloodSpawner : Component
{
    private const float JustAboveGround = 100.005f;

    [Authored]
    public Template[] bloodPrefs = null!;

    public void SpawnBlood() =>
        Dice.Pick(bloodPrefs).Spawn(Owner.Position with { Y = JustAboveGround }, Quaternion.Identity);
}
