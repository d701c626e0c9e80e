/*
 * Mirrors the state of the quest chain in three scene objects and keeps no progress of its own.
 * OnStart takes the chain, subscribes to its state and item events and draws once; after that each
 * event runs Refresh, which reads everything anew from the chain.
 */
using static Vantoro.QuestController;

namespace GameNGUI.Scripts;

/// <summary>The chain's lines in the quest tracker: the name of its quest, and what to do next.</summary>
public sealed class QuestChainView : Component
{
    [Authored]
    private SceneObject _root = null!;

    [Authored]
    private Label _title = null!;

    [Authored]
    private Label _task = null!;

    private QuestController? _chain;

    protected override void OnStart()
    {
        // Kept in a field so that OnDestroyed unsubscribes from the same chain that was subscribed
        // to here.
        _chain = QuestController.Instance;
        _chain?.OnQuestStateChanged += Refresh;
        _chain?.OnQuestItemIncreased += Refresh;
        Refresh();
    }

    protected override void OnDestroyed()
    {
        _chain?.OnQuestStateChanged -= Refresh;
        _chain?.OnQuestItemIncreased -= Refresh;
    }

    private static string Progress(QuestController chain, Quest quest, QuestItems item)
    {
        // Capped because one item can be overcounted while another is still missing: 5 of 3 is
        // shown as 3/3.
        int count = Math.Min(chain.GetOBjectCount(quest.questId, item.itemName), item.itemNumber);
        return $"{Localisation.Get(item.description)} {count}/{item.itemNumber}";
    }

    private void Refresh()
    {
        // No chain and a finished chain both count as closed, which hides the lines.
        QuestState state = _chain?.GetCurrentQuestState() ?? QuestState.QUEST_CLOSED;
        _root.SetActive(state != QuestState.QUEST_CLOSED);
        if (_chain is not { CurrentQuest: { } quest } chain)
            return;
        _title.Term = quest.questName;
        _task.Text = state switch
        {
            QuestState.QUEST_AVAILABLE => Localisation.Get(quest.questDescription),
            QuestState.QUEST_ACTIVE => Localisation.Get(quest.questActivatedMessage)
                + "\n"
                + string.Join(", ", quest.items.Select(item => Progress(chain, quest, item))),
            _ => Localisation.Get(quest.questOverMessage),
        };
    }
}
