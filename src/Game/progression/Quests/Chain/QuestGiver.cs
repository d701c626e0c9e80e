using static Vantoro.QuestController;

namespace Vantoro;

/// <summary>In the model of a chain quest: lets its dialog zone hand the quest out and take it back once it is done.</summary>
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
        DialogController.Instance?.OnDialogEnded += _zone.DialogOver;
        _chain.OnQuestStateChanged += OnStateChanged;
    }

    protected override void OnDisabled()
    {
        DialogController.Instance?.OnDialogEnded -= _zone.DialogOver;
        _chain.OnQuestStateChanged -= OnStateChanged;
    }

    private void OnStateChanged()
    {
        if (_chain.GetCurrentQuestState() == QuestState.QUEST_COMPLETED)
            _zone.CompleteAction();
    }
}
