/*
 * Advances the first quest in a stored list of ids, which are positions in questDb. RegisterItem
 * counts matching reports for it until it is done, and ClaimQuest then takes the count back, pays
 * and removes it. Enough claims start a lock, and when that ends FillQuestQueue draws the next
 * batch. OnWake must load the lock end before OnStart chooses between locking and unlocking.
 */
namespace Vantoro;

/// <summary>
/// The quest queue of a location. Quests come in batches and only the first advances; its view makes the claim.
/// </summary>
public sealed partial class SimpleQuestSystem : Component, ICheckable
{
    /// <summary>
    /// These names serve as item names, so they are also part of the text terms and the storage
    /// keys of their quests.
    /// </summary>
    public const string MakeLove = "MakeLove";
    public const string EatQuestKey = "Eat";
    public const string Drink = "Drink";
    public const string Spin = "Spin";
    public const string BuyHomeElement = "BuyHomeElement";
    public const string BuySkinHero = "BuySkinHero";
    public const string PlayWithCub = "PlayWithCub";
    public const string FeedCub = "FeedCub";
    public const string HealCub = "HealCub";
    public const string BuySkinCub = "BuySkinCub";
    public const string ReleaseCub = "ReleaseCub";

    public string location = "";
    /// <summary>
    /// Both the number of draws in a batch and the number of claims that starts a lock.
    /// </summary>
    public int StartQuestCount = 3;
    public SimpleQuest[] questDb = [];

    public event Action<int>? onQuestAdded;
    public event Action<int>? onQuestUpdated;
    public event Action<int>? onQuestCompleted;

    /// <summary>With the coins and the experience of the quest's record.</summary>
    public event Action<int, int>? OnQuestClaimend;

    public static SimpleQuestSystem? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The quest that a report would advance now.</summary>
    public SimpleQuest? OpenQuest =>
        !QuestsAreLocked() && questDb.Length > 0 && GetCurrentQuestIds() is [var first, ..]
            ? GetQuestById(first)
            : null;

    public void RegisterItem(string? itemName)
    {
        if (string.IsNullOrEmpty(itemName))
            Log.Info("ItemName can't be null");
        else
            RegisterItem(new ItemName(itemName));
    }

    public void RegisterItem(ItemName name)
    {
        // Once the quest is done further reports are ignored: after 3 of 3 a fourth is not
        // counted.
        if (OpenQuest is not { } quest || quest.itemNAme != name || IsDone(quest))
            return;
        ChangeItemCount(name, 1);
        Updatall();
    }

    public SimpleQuest GetQuestById(int id)
    {
        // The stored list is outside input: a negative id still names a record, counted from the end.
        int index = ((id % questDb.Length) + questDb.Length) % questDb.Length;
        // In a table of 5, id 7 gives record 2 and id -1 gives record 4. The table must not be
        // empty, as the remainder would divide by zero.
        questDb[index].id = index;
        return questDb[index];
    }

    public bool IsDone(SimpleQuest quest) => GetItemCount(quest.itemNAme) >= quest.killCount;

    public void FillQuestQueue()
    {
        // Draws at most once per record. A draw may add nothing, so the batch can be smaller.
        for (int drawn = 0; drawn < Math.Min(StartQuestCount, questDb.Length); drawn++)
            AddNewQuest();
    }

    public void AddNewQuest()
    {
        int last = QuestsDrawn;
        // The first pass takes every record in order; later passes take only repeatable ones. With
        // 5 records, 1 and 3 repeatable, position 5 moves on to 6, which is record 1.
        if (last >= questDb.Length)
        {
            // Without a repeatable record the search below would never end. This also covers an
            // empty table.
            if (!questDb.Any(quest => quest.IsRepeatable))
                return;
            while (!GetQuestById(last).IsRepeatable)
                last++;
        }
        // Stored before the check for a queued id, so that the next draw moves on even if this one
        // adds nothing.
        QuestsDrawn = last + 1;

        int id = last % questDb.Length;
        if (GetCurrentQuestIds().Contains(id))
            return;
        AddNewId(id);
        onQuestAdded?.Invoke(id);
    }

    public void ClaimQuest(int id)
    {
        SimpleQuest quest = GetQuestById(id);
        if (!IsDone(quest))
        {
            EngineLog.Error("Trying to claim incompleted quest");
            return;
        }
        ChangeItemCount(quest.itemNAme, -quest.killCount);
        RewardUser(quest);
        // Removed before the events, so that a listener reading OpenQuest, such as the beacon of
        // QuestGameElement, already sees the next quest.
        RemoveId(id);
        OnQuestCompletedAction(id);
        OnQuestClaimend?.Invoke(quest.coinsReward, quest.xpReward);
    }

    public void RewardUser(SimpleQuest q) => Payout.Give(q.coinsReward, q.xpReward);

    public void ShowQuestHelp(int id)
    {
        QuestHelpNGUIController.I?.UpdateData(GetQuestById(id));
        QuestHelpNGUIController.I?.Open();
    }

    public IEnumerable<string> FindFaults() =>
        QuestReports.FindUnreported(questDb.Select(quest => quest.itemNAme), Owner.Root);

    protected override void OnWake()
    {
        Instance = this;
        LoadLockEnd();
    }

    protected override void OnStart()
    {
        if (QuestsAreLocked())
            BeginLock();
        else
            UnlockQuests();
    }

    private void Updatall()
    {
        // Every queued quest is announced, as others may share the counter that changed.
        foreach (int id in GetCurrentQuestIds())
            onQuestUpdated?.Invoke(id);
    }

    private void OnQuestCompletedAction(int id)
    {
        onQuestCompleted?.Invoke(id);
        Streak++;
        // May raise onQuestsLocked, which then comes after onQuestCompleted but before
        // OnQuestClaimend.
        CheckQuestLock();
    }
}
