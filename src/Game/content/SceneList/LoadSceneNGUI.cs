/*
 * Takes one pack from its size through its download and into play. OpenWindowForbundle resets the
 * state, asks for the pack's descriptor and opens the window; OnOpened then offers play, download
 * or an error, as the pack manager answers. StartDownload gives the manager callbacks that move
 * the bar and choose the next state through Show. _bundleName, _descriptor and _progress belong to
 * the pack opened last, and the descriptor and the progress may arrive in either order.
 */
using System.Globalization;

namespace GameNGUI.Scripts;

/// <summary>The download window of a pack: its size, the progress of its download, and the way into it.</summary>
public sealed class LoadSceneNGUI : AbstractNGUIController
{
    [Authored]
    public Bar progressSlider = null!;

    [Authored]
    public SceneObject downloadBtn = null!;

    [Authored]
    public SceneObject playBtn = null!;

    [Authored]
    public SceneObject cancelBtn = null!;

    [Authored]
    public SceneObject errorMsg = null!;

    [Authored]
    private Label _loadProgressLabel = null!;

    /// <summary>Shows the pack's own icon once it has one; until then the window's picture stays.</summary>
    [Authored]
    private Sprite _picture = null!;

    /// <summary>
    /// The picture and colour that the window came with, saved before an icon first replaces them.
    /// </summary>
    private (Texture? Texture, Color Color)? _defaultPicture;

    private string _bundleName = "";
    /// <summary>
    /// Null until the descriptor arrives; the label stays empty for as long.
    /// </summary>
    private BundleDescriptor? _descriptor;
    private float _progress;

    public static LoadSceneNGUI? Instance
    {
        get => field.OrNull();
        private set;
    }

    private static AssetBundleManager Packs => AppModel.AssetBundleManager;

    public void OpenWindowForbundle(string name)
    {
        (_bundleName, _descriptor, _progress) = (name, null, 0f);
        _loadProgressLabel.Text = "";
        ShowPicture(name);
        // Stops a descriptor request still running for the pack opened before, whose size would
        // otherwise end up in this pack's label.
        StopAllRoutines();
        StartRoutine(Packs.DownloadBundleDescriptor(name, OnDescriptor));
        Open();
    }

    public override void OnOpened()
    {
        progressSlider.Value = 0f;
        // A pack already on the disk goes straight to play, even if it could also be downloaded.
        if (Packs.BundleExistsAndValid(_bundleName))
            Show(play: true);
        else if (Packs.BundleCanBeDownloaded(_bundleName))
            Show(download: true);
        else
            Show(error: true);
    }

    public void StartDownload()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        Show(bar: true, cancel: true);
        // The last two callbacks end the attempt without a pack: one brings the download button
        // back for another try, the other shows the error.
        Packs.DownloadBundle(
            _bundleName,
            new BundleDonwloadCallbacks(
                ShowProgress,
                OnDownloadFinished,
                () => Show(download: true),
                () => Show(error: true)
            )
        );
    }

    /// <summary>
    /// Changes no buttons itself; the window moves on only when one of the callbacks from
    /// StartDownload is called.
    /// </summary>
    public void CancelDownload()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        Packs.CancelDownload();
    }

    public void PlayBtn()
    {
        MultiplayerController.DisconnectedIntentionally = true;
        LoadingSceneController.LoadBundle(_bundleName);
    }

    /// <summary>The play button: in a playable scene the screen fades first, and the travel comes back here.</summary>
    public void PlayWithFade()
    {
        // Hidden first, so that a second click during the fade cannot start the travel again.
        playBtn.SetActive(false);
        if (GeneralActions.Instance is { } actions)
            actions.TakeToWinter();
        else
            PlayBtn();
    }

    /// <summary>
    /// The download does not go on behind a closed window, and a descriptor still on its way is
    /// dropped.
    /// </summary>
    public void CloseWindow()
    {
        Packs.CancelDownload();
        StopAllRoutines();
        Close();
    }

    protected override void OnWake() => Instance = this;

    private void ShowPicture(string name)
    {
        // Saved only on the first call; on later ones the sprite may already carry another pack's
        // icon.
        _defaultPicture ??= (_picture.Texture, _picture.Color);
        // A name that fails the check is not made into a path. It gets the window's own picture,
        // as does a pack whose icon does not load.
        Texture? icon = BundleUtils.IsSafeName(name) ? Utils.LoadPNG(BundleUtils.GetBundleIconPath(name)) : null;
        (_picture.Texture, _picture.Color) = icon is null ? _defaultPicture.Value : (icon, Color.White);
    }

    private void OnDescriptor(BundleDescriptor descriptor)
    {
        _descriptor = descriptor;
        // Repeats the last progress, so the label appears at once even if the download began
        // before the size was known.
        ShowProgress(_progress);
    }

    /// <summary>
    /// For a size of 12 and a progress of 0.25 the label reads "[3.00/12 Mb]". Without a descriptor
    /// only the bar moves.
    /// </summary>
    private void ShowProgress(float progress)
    {
        progressSlider.Value = _progress = progress;
        if (_descriptor is { } descriptor)
            _loadProgressLabel.Text = string.Format(
                CultureInfo.InvariantCulture,
                "[{0:0.00}/{1} Mb]",
                descriptor.Size * progress,
                descriptor.Size
            );
    }

    private void OnDownloadFinished()
    {
        ShowProgress(1f);
        // A finished download is not yet a usable pack, so play is offered only after the file
        // passes the check.
        if (Packs.BundleExistsAndValid(_bundleName))
            Show(bar: true, play: true);
        else
            Show(bar: true, error: true);
    }

    // The window shows one state at a time; whatever is not named is hidden.
    private void Show(
        bool bar = false,
        bool download = false,
        bool play = false,
        bool cancel = false,
        bool error = false
    )
    {
        progressSlider.Owner.SetActive(bar);
        downloadBtn.SetActive(download);
        playBtn.SetActive(play);
        cancelBtn.SetActive(cancel);
        errorMsg.SetActive(error);
    }
}
