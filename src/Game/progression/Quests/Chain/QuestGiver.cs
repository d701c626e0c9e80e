using static Vantoro.QuestController;

namespace Vantoro;

/// <summary>
/// In the model of a chain quest: lets a dialog zone hand the quest out and take it back, and counts the kills for it.
/// </summary>
public sealed class QuestGiver : Component
{
    [Authored]
    private QuestController _chain = null!;

    [Authored]
    private DialogAction _zone = null!;

    public void HandOut()
    {
        if (_chain.GetCurrentQuestState() == QuestState.QUEST_AVAILABLE)
            _chain.SetCurrentQuestState(QuestState.QUEST_ACTIVE);
    }

    public void TakeBack()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Claim);
        _chain.SetCurrentQuestState(QuestState.QUEST_CLOSED);
        _chain.ActivateQuestByIndex(_chain.CurerntQuestIndex);
    }

    protected override void OnEnabled()
    {
        RpgData.OnKilledNamedEnemy += OnKilled;
        DialogController.Instance?.OnDialogEnded += _zone.DialogOver;
        _chain.OnQuestStateChanged += OnStateChanged;
    }

    // Waking makes the chain forget that its quest was completed, but not what was collected for it.
    protected override void OnStart()
    {
        if (_chain.CurrentQuest is { } quest && _chain.QuestCompelted(quest.questId))
            _chain.SetCurrentQuestState(QuestState.QUEST_COMPLETED);
    }

    protected override void OnDisabled()
    {
        RpgData.OnKilledNamedEnemy -= OnKilled;
        DialogController.Instance?.OnDialogEnded -= _zone.DialogOver;
        _chain.OnQuestStateChanged -= OnStateChanged;
    }

    private void OnKilled(string name) => _chain.CheckInItem(new ItemName(name));

    private void OnStateChanged()
    {
        if (_chain.GetCurrentQuestState() == QuestState.QUEST_COMPLETED)
            _zone.CompleteAction();
    }
}
