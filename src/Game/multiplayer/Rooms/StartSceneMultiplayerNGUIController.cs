namespace GameNGUI.Scripts;

/// <summary>
/// The window that tells how the way into a room is going. While it waits it can be cancelled, by its button or Esc;
/// after a failure it can be closed.
/// </summary>
public sealed class StartSceneMultiplayerNGUIController : AbstractNGUIController
{
    [Authored]
    private Label _msgLabel = null!;

    [Authored]
    private SceneObject _closeBtn = null!;

    [Authored]
    private SceneObject _cancelBtn = null!;

    [Authored]
    private SceneObject _busySign = null!;

    [Authored]
    private SceneObject _failureSign = null!;

    public static StartSceneMultiplayerNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void ShowConnecting()
    {
        Show("MultConnectingKey", hasFailed: false);
        SetInfoWindow(true);
    }

    public void ShowFindingfRoom() => _msgLabel.Term = "MultFindingRoomKey";

    public void ShowCreatingRoom() => _msgLabel.Term = "MultNoRandomRoomKey";

    public void RetryJoin() => _msgLabel.Term = "MultFailedRoomJoinKey";

    /// <summary>The wait is over: the online scene is on its way, and there is nothing left to cancel.</summary>
    public void ShowroomFound()
    {
        _msgLabel.Term = "MultJoinedRoomKey";
        _cancelBtn.SetActive(false);
    }

    public void ShowCantConnect() => Show("MultCantConnectKey", hasFailed: true);

    public void ShowCCULimit() => Show("MultServerOverloadKey", hasFailed: true);

    public void CancelWait()
    {
        Close();
        MultiplayerController.I?.CancelConnect();
    }

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Destroy();
            return;
        }
        Instance = this;
        SetInfoWindow(false);
        _closeBtn.SetActive(false);
    }

    private void Show(string term, bool hasFailed)
    {
        _msgLabel.Term = term;
        _closeBtn.SetActive(hasFailed);
        _cancelBtn.SetActive(!hasFailed);
        _failureSign.SetActive(hasFailed);
        _busySign.SetActive(!hasFailed);
    }
}
