using static Vantoro.QuestController;

namespace Vantoro;

/// <summary>Beside the quest chain: counts the player's kills for its current quest.</summary>
[Requires(typeof(QuestController))]
public sealed class QuestChainTally : Component
{
    private QuestController _chain = null!;

    protected override void OnWake() => _chain = Owner.Get<QuestController>();

    protected override void OnEnabled() => RpgData.OnKilledNamedEnemy += OnKilled;

    // Waking makes the chain forget that its quest was completed, but not what was collected for it.
    protected override void OnStart()
    {
        if (_chain.CurrentQuest is { } quest && _chain.QuestCompelted(quest.questId))
            _chain.SetCurrentQuestState(QuestState.QUEST_COMPLETED);
    }

    protected override void OnDisabled() => RpgData.OnKilledNamedEnemy -= OnKilled;

    private void OnKilled(string name) => _chain.CheckInItem(new ItemName(name));
}
