namespace Vantoro;

// The handlers of the overlays' buttons. Each acts once in a tutorial, however often its button is pressed.
public sealed partial class GameTutorialNGUIController
{
    public void OnJoystickBtnOverlay() => Step("joystick", EndBlock, HideCurrent);

    public void OnRunBtnOverlay() => Step("run", HideCurrent);

    public void OnQuestShowBtnOverlay() =>
        Step("questBtnShown", EndBlock, () => OpenIfClosed(QuestWindowNGUIController.Instance), HideCurrent);

    public void OnQuestDescBtnOverlay() =>
        Step(
            "questDesc",
            EndBlock,
            () =>
            {
                if (QuestHelpNGUIController.I is not { Root.IsActive: true })
                    QuestWindowNGUIController.Instance?.QuestView?.ShowQuestHelp();
            },
            HideCurrent
        );

    public void OnQuestHelpBtnCloseOverlay() =>
        Step("closeQuestDesc", EndBlock, () => CloseIfOpen(QuestHelpNGUIController.I), HideCurrent);

    public void OnAttackBtnOverlay() => Step("attack", ShowEnemy, HideCurrent);

    public void OnClaimBtnOverlay() => Step("claim", EndBlock, ClaimShownQuest, HideCurrent);

    public void OnPlayerStatsBtnOverlay() =>
        Step(
            "levelUp",
            () =>
            {
                if (CharacterWindowNGUIController.Instance is not { Root.IsActive: true })
                    PlayerBarNGUIController.Instance?.OpenCharacterWindow();
            },
            EndBlock,
            HideCurrent
        );

    public void OnStatsAddedOverlay() => Step("statsAdded", EndBlock, HideCurrent);

    public void OnStatsCloseBtnOverlay() =>
        Step("statsClose", () => CloseIfOpen(CharacterWindowNGUIController.Instance), EndBlock, HideCurrent);

    public bool IsStepDone(string step) => _stepsDone.Contains(step);

    private static void EndBlock() => TutorialController.I?.EndTutorialBlock();

    // The player may have opened the window already, by its own button.
    private static void OpenIfClosed(AbstractNGUIController? window)
    {
        if (window is { Root.IsActive: false })
            window.Open();
    }

    // The player may have closed the window already, by another of its buttons or by its key.
    private static void CloseIfOpen(AbstractNGUIController? window)
    {
        if (window is { Root.IsActive: true })
            window.Close();
    }

    private void Step(string name, params ReadOnlySpan<Action> actions)
    {
        if (_stepsDone.Contains(name))
            return;
        foreach (Action action in actions)
            action();
        _stepsDone.Add(name);
    }

    private void ShowEnemy()
    {
        if (enemy.OrNull() is not { } mob)
            return;
        mob.Owner.SetActive(true);
        RpgPlayerController.Instance?.LookAtPos(mob.Owner.Position);
    }

    // The view claims a quest itself as soon as it is done; what is left to claim here is one that it has not seen.
    private static void ClaimShownQuest()
    {
        if (
            QuestWindowNGUIController.Instance?.QuestView is not { } view
            || SimpleQuestSystem.Instance is not { questDb.Length: > 0 } quests
        )
            return;
        if (quests.IsDone(quests.GetQuestById(view.questId)) && quests.GetCurrentQuestIds().Contains(view.questId))
            view.Claim();
    }
}
