namespace GameNGUI.Scripts;

/// <summary>Shows the queue's quests one at a time, and the countdown while it is locked.</summary>
public sealed class QuestListNGUIController : Component
{
    [Authored]
    public Template QuestViewPrefab = null!;

    [Authored]
    public SceneObject LockScreen = null!;

    [Authored]
    public Label LockTimer = null!;

    /// <summary>Shows when a location has run out of quests.</summary>
    [Authored]
    private SceneObject _emptyNote = null!;

    private readonly Queue<SimpleQuest> _questsPool = [];
    private SimpleQuestView? _questView;
    private SimpleQuestSystem? _quests;

    public void UpdateData()
    {
        Fill();
        LockCheck();
    }

    public void OnQuestTimer(int seconds) =>
        LockTimer.Text = Localisation.Format("QuestLockTimeKey", seconds / 60, seconds % 60);

    protected override void OnStart()
    {
        _quests = SimpleQuestSystem.Instance;
        if (_quests is null)
            return;
        // Listening comes first: a quest that was done before its view was there is claimed while the list fills.
        _quests.onQuestAdded += OnQuestAdded;
        _quests.onQuestCompleted += OnQuestCompleted;
        _quests.onQuestsLocked += OnQuestsLocked;
        _quests.onQuestsUnlocked += OnQuestsUnlocked;
        _quests.onSecondsLeftUntilQuests += OnQuestTimer;
        OnQuestTimer(SimpleQuestSystem.SecondsLeftUntilQuests);
        UpdateData();
    }

    protected override void OnDestroyed()
    {
        if (_quests is null)
            return;
        _quests.onQuestAdded -= OnQuestAdded;
        _quests.onQuestCompleted -= OnQuestCompleted;
        _quests.onQuestsLocked -= OnQuestsLocked;
        _quests.onQuestsUnlocked -= OnQuestsUnlocked;
        _quests.onSecondsLeftUntilQuests -= OnQuestTimer;
    }

    private void Fill()
    {
        // The quest on show is still in the queue's list, and must not come round a second time.
        if (_questView is not null || _quests is null)
            return;
        if (_questsPool.Count == 0)
        {
            foreach (int id in _quests.GetCurrentQuestIds())
                _questsPool.Enqueue(_quests.GetQuestById(id));
        }
        if (_questsPool.TryDequeue(out SimpleQuest? next))
            AddQuest(next);
        LockCheck();
    }

    private void AddQuest(SimpleQuest q) =>
        QuestViewPrefab.Spawn(
            Owner,
            view =>
            {
                _questView = view.Get<SimpleQuestView>();
                _questView.questId = q.id;
            }
        );

    private void Clear()
    {
        _questView?.Owner.SetActive(false);
        _questView?.Owner.Destroy();
        _questView = null;
    }

    private void LockCheck()
    {
        LockScreen.SetActive(SimpleQuestSystem.QuestsAreLocked());
        _emptyNote.SetActive(_questView is null && !LockScreen.ActiveSelf);
        Owner.Get<Widget>().Alpha = LockScreen.ActiveSelf ? 0f : 1f;
    }

    private void OnQuestsLocked() => LockCheck();

    private void OnQuestsUnlocked() => LockCheck();

    private void OnQuestAdded(int id)
    {
        _questsPool.Enqueue(_quests!.GetQuestById(id));
        Fill();
    }

    private void OnQuestCompleted(int id)
    {
        Clear();
        UpdateData();
    }
}
