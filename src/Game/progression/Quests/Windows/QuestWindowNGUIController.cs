namespace GameNGUI.Scripts;

/// <summary>The quest tracker of the HUD, which folds into a button. It never counts as an open window.</summary>
public sealed class QuestWindowNGUIController : AbstractNGUIController
{
    private static readonly Vector3 OffScreen = new(-1000f, 0f, 0f);

    [Authored]
    public SceneObject ShowBtn = null!;

    [Authored]
    public SceneObject CloseBtn = null!;

    /// <summary>Holds the root and the list. It is moved away, not switched off, for the view must go on claiming.</summary>
    [Authored]
    private Widget _sheet = null!;

    public static QuestWindowNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The view of the quest on show.</summary>
    public SimpleQuestView? QuestView => _sheet.Owner.FindInChildren<SimpleQuestView>();

    public override void Open()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        SetInfoWindow(true);
        QuestNotificatorNGUIController.I?.HightLightDoneQuest(false);
    }

    public override void Close()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        SetInfoWindow(false);
    }

    public override void SetInfoWindow(bool state)
    {
        base.SetInfoWindow(state);
        _sheet.Floats = !state;
        _sheet.Owner.LocalPosition = state ? Vector3.Zero : OffScreen;
        ShowBtn.SetActive(!state);
        CloseBtn.SetActive(state);
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        base.OnStart();
        if (SimpleQuestSystem.Instance is null)
            Owner.SetActive(false);
    }
}
