namespace Vantoro;

/// <summary>A place that reports to the quest queue when the player comes to it.</summary>
public sealed class QuestGameElement : PlayerZone, IQuestItemSource
{
    public ItemName questItem = new();

    /// <summary>Shows the way while the open quest asks for this place.</summary>
    [Authored]
    private SceneObject? _beacon;

    private SimpleQuestSystem? _quests;

    public IEnumerable<ItemName> ReportedItems => [questItem];

    protected override void OnPlayerEntered(RpgPlayerController player) =>
        SimpleQuestSystem.Instance?.RegisterItem(questItem);

    protected override void OnStart()
    {
        _quests = SimpleQuestSystem.Instance;
        _quests?.onQuestCompleted += OnQuestCompleted;
        _quests?.onQuestsLocked += UpdateBeacon;
        _quests?.onQuestsUnlocked += UpdateBeacon;
        UpdateBeacon();
    }

    protected override void OnDestroyed()
    {
        _quests?.onQuestCompleted -= OnQuestCompleted;
        _quests?.onQuestsLocked -= UpdateBeacon;
        _quests?.onQuestsUnlocked -= UpdateBeacon;
    }

    private void OnQuestCompleted(int id) => UpdateBeacon();

    private void UpdateBeacon() => _beacon?.SetActive(_quests?.OpenQuest?.itemNAme == questItem);
}
