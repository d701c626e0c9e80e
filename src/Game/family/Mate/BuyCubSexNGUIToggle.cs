namespace GameNGUI.Scripts;

public enum Sex
{
    Boy = 0,
    Girl = 1,
}

/// <summary>One of the two choices of the breed window.</summary>
[Requires(typeof(Toggle))]
public sealed class BuyCubSexNGUIToggle : Component
{
    public Sex sex;

    protected override void OnWake() =>
        Owner.Get<Toggle>().Chosen.Add(() => BuyCubParentNGUIController.I?.IsBoy = sex == Sex.Boy);
}
