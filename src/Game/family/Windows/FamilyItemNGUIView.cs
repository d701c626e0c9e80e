/*
 * Fills in a cub's list entry and handles clicks on it. The base class feeds the bars from stat
 * events; this class adds name, sex and portrait, and repaints on SkinManager.OnSkinChanged while
 * enabled. In the home scene a click makes the cub current and opens its details, and elsewhere it
 * opens the skin window.
 */
using System.Globalization;

namespace GameNGUI.Scripts;

/// <summary>A cub's entry in the family list.</summary>
public class FamilyItemNGUIView : AbstractCubView
{
    [Authored]
    public Label memberName = null!;

    [Authored]
    public Bar generalProgressBar = null!;

    [Authored]
    public BoundedProgressBar hungerBar = null!;

    [Authored]
    public BoundedProgressBar happinessBar = null!;

    [Authored]
    public BoundedProgressBar healthBar = null!;

    [Authored]
    public SceneObject rootProgress = null!;

    [Authored]
    public CubSexNGUIController cubSexController = null!;

    public SceneObject? rootStats;
    public SceneObject? ReleaseBtn;

    /// <summary>Its atlas has a face for each coat.</summary>
    [Authored]
    private Sprite _portrait = null!;

    private bool _isReleased;

    /// <summary>
    /// SkinManager and CubSkinChanger.Id take the id as text, so it is written the same way under
    /// every locale.
    /// </summary>
    private string IdText => GetCubId().ToString(CultureInfo.InvariantCulture);

    public override void UpdateHungerBar(float level) => hungerBar.SetProgress(level);

    public override void UpdateJoyBar(float level) => happinessBar.SetProgress(level);

    public override void UpdateHealthBar(float level) => healthBar.SetProgress(level);

    /// <summary>
    /// The progress display and the release button trade places at 1: a level of 0.99 shows
    /// progress, 1 shows the button. Views without a button leave ReleaseBtn null.
    /// </summary>
    public override void UpdateGeneralBar(float level)
    {
        generalProgressBar.Value = level;
        ReleaseBtn?.SetActive(level >= 1f);
        rootProgress.SetActive(level < 1f);
    }

    public override void UpdateOtherStats(CubData data)
    {
        memberName.Text = data.cubName;
        cubSexController.SetImage(data.isBoy);
        _portrait.SpriteName = SkinManager.GetLastSkinById(IdText);
    }

    public void ItemClicked()
    {
        if (Utils.IsHomeScene)
            SetCurrentMemberId();
        else
            ShowChangeSkinView();
    }

    public void ShowChangeSkinView()
    {
        // Everything needed is found before anything changes, so a missing piece leaves the screen
        // as it was. The menu model is ruled out of the search because it has a CubSkinChanger
        // too, and could be taken for the cub in the scene.
        if (
            SkinManager.Instance is not { } skins
            || GeneralActions.Instance is not { SharedCubMenuGO: { } model } hub
            || Stage.FindAll<CubSkinChanger>().FirstOrDefault(cub => cub.Id == IdText && cub.Owner != model)
                is not { } wearer
        )
            return;
        hub.ShowCubInViewWindow(memberId);
        (skins.GameSkinChanger, skins.MenuSkinChanger) = (wearer, model.Get<CubSkinChanger>());
        skins.GameSkinChanger.WearLastSkin();
        skins.MenuSkinChanger.WearLastSkin();
        CubSkinChangerNGUIController.Instance?.Open();
    }

    public void SetCurrentMemberId()
    {
        // The id must be set before the details open, as CurrentCubNGUIView reads
        // CubSystem.CurrentCubId to choose its record.
        CubSystem.CurrentCubId = memberId;
        CubesManager.Instance?.CurrentCubId = memberId;
        AnalyticsController.CubStatsOpen();
        CubDetailsNGUIController.Instance?.Open();
        CubDetailsNGUIController.Instance?.SetBtnState(generalProgressBar.Value >= 1f);
    }

    public void ReleaseCurrentCub()
    {
        if (_isReleased)
            return;
        // Set before the release starts, so a second click stops at the check above. It is not
        // reset, so an entry releases once.
        _isReleased = true;
        if (CubesCreator.Instance is { } den)
            den.RealeaseCub(memberId);
        else
            CubSystem.ReleaseCub(memberId);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SkinManager.OnSkinChanged += OnSkinChanged;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        SkinManager.OnSkinChanged -= OnSkinChanged;
    }

    /// <summary>
    /// The portrait is set in UpdateOtherStats, which stat events do not reach, hence the full
    /// repaint.
    /// </summary>
    private void OnSkinChanged(string skin) => UpdateAll();
}
