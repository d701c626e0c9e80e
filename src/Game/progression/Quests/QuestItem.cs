namespace Vantoro;

/// <summary>On a world animal: the name under which its death is counted.</summary>
public sealed class QuestItem : Component
{
    public ItemName name = new();

    public void RewardItem()
    {
        CountKill();
    }

    public void CountKill() => RpgData.AddKilled(name, 1);
}
