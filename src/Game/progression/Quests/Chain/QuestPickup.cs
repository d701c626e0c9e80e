namespace Vantoro;

/// <summary>Something that the player gathers for the chain's quest by walking up to it.</summary>
public sealed class QuestPickup : PlayerZone, IQuestItemSource
{
    [Authored]
    private ItemName _item = null!;

    public IEnumerable<ItemName> ReportedItems => [_item];

    protected override void OnPlayerEntered(RpgPlayerController player)
    {
        if (QuestController.Instance is not { } chain)
            return;
        if (chain.GetCurrentQuestState() != QuestController.QuestState.QUEST_ACTIVE)
            return;
        GlobalAudioManager.PlaySound(AudioClipsKeys.PickUpCoins);
        chain.CheckInItem(_item);
        Owner.SetActive(false);
    }
}
