namespace Vantoro;

/// <summary>Food that lies about, and leaves some meat for the cubs.</summary>
public sealed class GenericEatable : Component, IEatable
{
    [Authored]
    private int _meatReward = 1;

    public void OnEaten()
    {
        Owner.Destroy();
        if (RpgData.MeatCount < RpgData.MeatCountMax)
            RpgData.AddMeat(_meatReward);
    }
}
