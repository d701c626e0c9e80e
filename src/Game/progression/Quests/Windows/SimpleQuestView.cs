/*
 * Draws one quest and claims it during the drawing if it turns out to be done. The quest list sets
 * questId when it spawns the view, and every later lookup and claim goes by that id. Enabling
 * subscribes to quest updates and draws at once, so whatever changed while the view was off is
 * caught up.
 */
namespace GameNGUI.Scripts;

/// <summary>Shows one quest of the queue, and claims it as soon as it is done.</summary>
public sealed class SimpleQuestView : Component
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(SimpleQuestView));

    public int questId;

    [Authored]
    public SceneObject claimBtn = null!;

    [Authored]
    public Label itemCounter = null!;

    [Authored]
    public Label itemTitleText = null!;

    [Authored]
    public Sprite icon = null!;

    [Authored]
    public Label xpLabel = null!;

    [Authored]
    public Label coinsLabel = null!;

    [Authored]
    public SceneObject infoContainer = null!;

    public void UpdateData(int id)
    {
        // The event carries the id of whichever quest changed, so updates for other quests are
        // dropped here.
        if (id == questId)
            UpdateView();
    }

    public void UpdateView()
    {
        // An update can still reach a view that is about to be destroyed; drawing it then could
        // claim its quest again.
        if (SimpleQuestSystem.Instance is not { } quests || IsDoomed)
            return;
        SimpleQuest quest = quests.GetQuestById(questId);
        xpLabel.Text = $"{quest.xpReward}";
        coinsLabel.Text = $"{quest.coinsReward}";

        bool isDone = quests.IsDone(quest);
        claimBtn.SetActive(isDone);
        infoContainer.SetActive(!isDone);
        icon.Owner.SetActive(!isDone);
        if (isDone)
            Finish();
        else
            ShowProgress(quest, quests.GetItemCount(quest.itemNAme));
    }

    public void Claim()
    {
        AnalyticsController.Claim();
        GlobalAudioManager.PlaySound(AudioClipsKeys.Claim);
        if (SimpleQuestSystem.Instance is { } quests)
            quests.ClaimQuest(questId);
        else
            Log.Err("Error claiming quest, quest system not found");
    }

    public void ShowQuestHelp()
    {
        AnalyticsController.ShowQuestHelp(questId);
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        SimpleQuestSystem.Instance?.ShowQuestHelp(questId);
    }

    public void Disable()
    {
        Log.Info("Disable");
        Owner.SetActive(false);
    }

    protected override void OnEnabled()
    {
        SimpleQuestSystem.Instance?.onQuestUpdated += UpdateData;
        UpdateView();
    }

    protected override void OnDisabled() => SimpleQuestSystem.Instance?.onQuestUpdated -= UpdateData;

    private void ShowProgress(SimpleQuest quest, int count)
    {
        quest.ShowIconIn(icon);
        itemTitleText.Text = quest.QuestTitle;
        // A goal of one needs no counter; with a killCount of 5 and a count of 2 it reads "2/5".
        itemCounter.Owner.SetActive(quest.killCount > 1);
        itemCounter.Text = $"{count}/{quest.killCount}";
    }

    private void Finish()
    {
        Claim();
        QuestWindowNGUIController.Instance?.Open();
        // Opening the tracker turns this highlight off, so switching it on has to come after.
        QuestNotificatorNGUIController.I?.HightLightDoneQuest(true);
        AnalyticsController.QuestDone(questId);
    }
}
