/*
 * Runs a photo session from entry to exit. EnterBooth remembers the main camera, pauses the game,
 * swaps the main canvas for the booth's and starts in orbital mode; LeaveBooth puts all of this
 * back. Each change of mode goes through ShowMode, which sets the buttons and the tripod, and
 * LookThrough, which turns on one camera and records it in _currentCam. TakePic photographs
 * through that camera and hands the picture to PhotoBoothDb.
 */
namespace Vantoro;

/// <summary>Holds the world still while the player takes a square picture, from an orbit or from a tripod.</summary>
public sealed partial class PhotoBoothController : Component
{
    private const int PictureSide = 400;

    // The animal is first seen from the front, a little to one side.
    private const float OpeningYaw = 150f;

    [Authored]
    public SceneObject mainCanvas = null!;

    [Authored]
    public SceneObject boothCanvas = null!;

    [Authored]
    public Camera orbitalCamera = null!;

    [Authored]
    public SceneObject camFocus = null!;

    [Authored]
    public SceneObject orbitModBtn = null!;

    [Authored]
    public SceneObject tripodModBtn = null!;

    [Authored]
    public SceneObject picsPanel = null!;

    [Authored]
    public Sprite picData = null!;

    [Authored]
    private Label _hint = null!;

    [Authored]
    private Label _savedNote = null!;

    private Camera? mainCam;
    private Camera _currentCam = null!;
    private OrbitCamera _ocam = null!;
    /// <summary>
    /// Set by Switch alone; it blocks a second entry and keeps OnUpdate idle outside the booth.
    /// </summary>
    private bool _inBooth;
    private Texture? _screenShot;

    public static PhotoBoothController? I
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>
    /// Throws without a player, so it relies on the check at the top of EnterBooth.
    /// </summary>
    private static SceneObject Model => RpgPlayerController.Instance!.Owner;

    public void EnterBooth()
    {
        // With no player the chain gives null, and null != false is true, so entry is refused for
        // a missing player as well as for a dead one.
        if (_inBooth || RpgPlayerController.Instance?.LS.isDead() != false)
            return;
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        _tc = tripod.Get<TripodController>();
        // Kept before Switch disables it, so that leaving enables the same camera again.
        mainCam = Camera.Main;
        (_ocam.Target, _ocam.Yaw) = (Model, Model.Forward.Yaw() + OpeningYaw);
        PauseGame();
        // Held still at any other moment, a standing animal might be caught blinking.
        if (Model.Find<Animator>() is { Current.Tag: "Idle" } animator)
            animator.Rewind();
        Switch(inBooth: true);
        EnableOrbitalMode();
    }

    public void LeaveBooth()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        // This must come before Switch: LookThrough turns the orbital camera's object on and the
        // tripod's camera off, and Switch then turns the orbital one off too. The other way round,
        // the orbital camera would stay on in the game.
        EnableOrbitalMode();
        ClosePicture();
        Switch(inBooth: false);
        ResumeGame();
    }

    public void EnableOrbitalMode()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        ShowMode(isOrbital: true, isPlacing: false);
        LookThrough(orbitalCamera);
        _hint.Term = "BoothOrbitHintKey";
    }

    public void TakePic()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        StartRoutine(Photograph());
    }

    public void ClosePicture()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        picsPanel.SetActive(false);
    }

    public void PauseGame() => GameController.Instance?.PauseWithoutTime();

    public void ResumeGame() => GameController.Instance?.ResumeWithourTime();

    protected override void OnWake()
    {
        I = this;
        _ocam = orbitalCamera.Owner.Get<OrbitCamera>();
    }

    private void Switch(bool inBooth)
    {
        _inBooth = inBooth;
        mainCanvas.SetActive(!inBooth);
        mainCam.OrNull()?.Enabled = !inBooth;
        boothCanvas.SetActive(inBooth);
        orbitalCamera.Owner.SetActive(inBooth);
    }

    private void ShowMode(bool isOrbital, bool isPlacing)
    {
        orbitModBtn.SetActive(isOrbital);
        tripodModBtn.SetActive(!isOrbital);
        tripod.SetActive(!isOrbital);
        // The collider is off only once the tripod has been placed. HitTripod then finds nothing,
        // and a drag turns the tripod's camera instead of moving the tripod.
        tripod.Get<Collider>().Enabled = isOrbital || isPlacing;
        placeBtn.SetActive(isPlacing);
        camFocus.SetActive(!isPlacing);
    }

    /// <summary>
    /// Needs _tc, so it works only after EnterBooth has run. The tripod's body is hidden while its
    /// own camera looks, which keeps it out of that camera's pictures.
    /// </summary>
    private void LookThrough(Camera camera)
    {
        _currentCam = camera;
        bool isOrbital = camera == orbitalCamera;
        orbitalCamera.Owner.SetActive(isOrbital);
        _tc.tripodCam.Owner.SetActive(!isOrbital);
        _tc.tripodBody.SetActive(isOrbital);
    }

    private IEnumerator Photograph()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        picsPanel.SetActive(true);
        yield return Wait.EndOfFrame;
        // The picture is taken from whichever camera LookThrough chose last, after the frame has
        // ended.
        picData.Texture = _screenShot = _currentCam.TakePicture(PictureSide, PictureSide);
        // The picture stays on the panel even when the disk refused it; only the note differs.
        _savedNote.Term = PhotoBoothDb.Add(_screenShot) ? "BoothSavedKey" : "BoothNotSavedKey";
    }
}
