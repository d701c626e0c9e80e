namespace Vantoro;

/// <summary>On a world animal: the name under which its death is counted.</summary>
public sealed class QuestItem : Component, IQuestItemSource
{
    public ItemName name = new();

    public IEnumerable<ItemName> ReportedItems => [name];

    public void RewardItem()
    {
        CountKill();
        SimpleQuestSystem.Instance?.RegisterItem(name);
    }

    public void CountKill() => RpgData.AddKilled(name, 1);
}
