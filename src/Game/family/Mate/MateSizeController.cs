namespace Vantoro;

/// <summary>Makes the mate the player's other half: a smaller female or a bigger male.</summary>
public sealed class MateSizeController : Component
{
    public static readonly Vector3 GENDER_DIFFERENCE_SCALE = new(0.12f);

    [Authored]
    private Model _female = null!;

    [Authored]
    private Model _male = null!;

    protected override void OnWake()
    {
        Owner.LocalScale += RpgData.IsPlayerBoy ? -GENDER_DIFFERENCE_SCALE : GENDER_DIFFERENCE_SCALE;
        Owner.GetInChildren<ModelView>().Model = RpgData.IsPlayerBoy ? _female : _male;
    }
}
