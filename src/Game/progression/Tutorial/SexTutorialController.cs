namespace Vantoro;

/// <summary>The older screen that asks whether the player's animal is a male or a female.</summary>
public sealed class SexTutorialController : AbstractUIConroller
{
    public static SexTutorialController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void OnBoyPressed() => Choose(isBoy: true);

    public void OnGirlPressed() => Choose(isBoy: false);

    protected override void OnWake() => Instance = this;

    private void Choose(bool isBoy)
    {
        RpgData.IsPlayerBoy = isBoy;
        Close();
    }
}
