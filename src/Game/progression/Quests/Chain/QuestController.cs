/*
 * Runs the quest chain as a small state machine kept in LocalStorage: an index names the current
 * quest, and its state and item counts are stored under its id. OnWake loads the quests and makes
 * the current one active. CheckInItem then counts items until the quest is completed, and closing
 * it pays the reward and makes the next one available. Listeners follow through the events.
 */
namespace Vantoro;

/// <summary>The chain of quests that are done one after another, each with its own part of the scene.</summary>
public sealed class QuestController : Component, ICheckable
{
    private const string IndexKey = "vantoro_quest_index_";
    private const string StateKeyPrefix = "vantoro_questsys_";
    private const string CountKeyPrefix = "vantoro_questsys_count_";

    /// <summary>
    /// Empty until the first wake, so CurrentQuest is null before that.
    /// </summary>
    private static QuestData _questData = new();

    /// <summary>By the index of their quest; empty for a quest that takes place elsewhere.</summary>
    public SceneObject?[] questsModels = [];

    public event Action? OnQuestStateChanged;
    public event Action? OnQuestItemIncreased;
    public event Action? OnQuestStateClosed;

    /// <summary>Never raised, so listeners need not be kept.</summary>
    public event Action? OnQuestStateActive
    {
        add { }
        remove { }
    }

    /// <summary>
    /// Stored as numbers, so a changed order would give saved states another meaning.
    /// </summary>
    public enum QuestState
    {
        QUEST_NOT_OPENED,
        QUEST_AVAILABLE,
        QUEST_ACTIVE,
        QUEST_COMPLETED,
        QUEST_CLOSED,
    }

    public static QuestController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public int CurerntQuestIndex
    {
        get => LocalStorage.GetInt(IndexKey);
        set => LocalStorage.SetInt(IndexKey, value);
    }

    /// <summary>None once the chain is finished.</summary>
    public Quest? CurrentQuest => _questData.quests.ElementAtOrDefault(CurerntQuestIndex);

    public string? CurrentQuestName => CurrentQuest?.questName;

    public int NumberOfQuests() => _questData.quests.Count;

    public string? GetQuestNameByIndex(int index)
    {
        Quest? quest = _questData.quests.ElementAtOrDefault(index);
        if (quest is null)
            EngineLog.Error($"Index: {index} out of bounds. Quests count: {NumberOfQuests()}");
        return quest?.questName;
    }

    public QuestState GetQuestState(string id) => (QuestState)LocalStorage.GetInt(StateKeyPrefix + id);

    public QuestState GetCurrentQuestState() =>
        CurrentQuest is { } quest ? GetQuestState(quest.questId) : QuestState.QUEST_CLOSED;

    /// <summary>
    /// Acts on the current quest only. Closing is the one state that also moves the chain on.
    /// </summary>
    public void SetCurrentQuestState(QuestState state)
    {
        // Only activation switches the models. After a close the caller has to call
        // ActivateQuestByIndex itself, as QuestGiver does.
        if (state == QuestState.QUEST_ACTIVE)
            ActivateQuestByIndex(CurerntQuestIndex);
        if (CurrentQuest is not { } quest)
            return;
        LocalStorage.SetInt(StateKeyPrefix + quest.questId, (int)state);
        OnQuestStateChanged?.Invoke();
        if (state != QuestState.QUEST_CLOSED)
            return;

        // The index moves only after the reward and the closed event, so those listeners still see
        // the quest that was closed.
        GameController.Instance?.RewardForQuest(quest);
        OnQuestStateClosed?.Invoke();
        CurerntQuestIndex++;
        // Recurses once, for the next quest. After the last one CurrentQuest is null, and the call
        // returns without storing or raising anything.
        SetCurrentQuestState(QuestState.QUEST_AVAILABLE);
    }

    /// <summary>
    /// An index outside the array turns all the models off.
    /// </summary>
    public void ActivateQuestByIndex(int index)
    {
        EngineLog.Info($"Activate quests model #{index}");
        for (int i = 0; i < questsModels.Length; i++)
            questsModels[i]?.SetActive(i == index);
    }

    public void CheckInItem(ItemName itemName)
    {
        EngineLog.Info($"Check in item: {itemName}");
        if (CurrentQuest is not { } quest || GetQuestState(quest.questId) != QuestState.QUEST_ACTIVE)
            return;
        EngineLog.Info($"Checking in item [{itemName}]. Current quest: [{quest.questId}]");
        // Names are compared by value. An item goes on counting past its number while others are
        // missing: with 3 of one and 1 of another wanted, the first may reach 5.
        if (quest.items.Exists(item => item.itemName == itemName))
            IncObjectCount(quest.questId, itemName);
        if (QuestCompelted(quest.questId))
            SetCurrentQuestState(QuestState.QUEST_COMPLETED);
    }

    public void IncObjectCount(string questId, string itemName)
    {
        LocalStorage.SetInt(CountKey(questId, itemName), GetOBjectCount(questId, itemName) + 1);
        OnQuestItemIncreased?.Invoke();
    }

    public int GetOBjectCount(string questId, string itemName) => LocalStorage.GetInt(CountKey(questId, itemName));

    /// <summary>
    /// The id picks the counters but the wanted items come from the current quest, so pass that
    /// quest's id. True without a current quest or for one without items.
    /// </summary>
    public bool QuestCompelted(string questId) =>
        CurrentQuest?.items.TrueForAll(item => GetOBjectCount(questId, item.itemName) >= item.itemNumber) ?? true;

    public IEnumerable<string> FindFaults()
    {
        // Loads the asset itself, because the static data is filled only on waking. Quests without
        // a model here are left out.
        IEnumerable<ItemName> wanted = (Resources.Load<QuestData>(QuestData.ResourcePath)?.quests ?? [])
            .Where((_, index) => questsModels.ElementAtOrDefault(index) is not null)
            .SelectMany(quest => quest.items.Select(item => item.itemName));
        return QuestReports.FindUnreported(wanted, Owner.Root);
    }

    protected override void OnWake()
    {
        // The first instance stays; a later one must leave before it reloads the data or touches
        // the stored state.
        if (Instance is not null)
        {
            EngineLog.Error("Another instance of quest controller is destroyed");
            Destroy();
            return;
        }
        _questData = ConfigLoader.Load<QuestData>(
            QuestData.ResourcePath,
            EngineLog.Error,
            "Quest data resource is missing"
        );
        Instance = this;
        // Overwrites whatever state was stored for the current quest, while its counts stay.
        // QuestChainTally uses them at its start to restore a completed quest.
        SetCurrentQuestState(QuestState.QUEST_ACTIVE);
    }

    /// <summary>
    /// The quest id is part of the key, so the same item starts from its own count in each quest.
    /// </summary>
    private static string CountKey(string questId, string itemName) => $"{CountKeyPrefix}{questId}_{itemName}";
}
