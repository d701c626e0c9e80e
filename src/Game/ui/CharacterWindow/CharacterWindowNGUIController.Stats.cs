/*
 * Fills the statistics part of the character window and spends free points. WatchPlayer ties the
 * window to the current player's RpgSystem, and its onStatsChanged event then refreshes the
 * buttons and labels through OnStatsChanged. OnUpdate compares the current system with the watched
 * one each frame and ties the window anew when they differ.
 */
namespace GameNGUI.Scripts;

public sealed partial class CharacterWindowNGUIController
{
    [Authored]
    public Label freePtsText = null!;

    [Authored]
    public Label inteligencePtsText = null!;

    [Authored]
    public Label vitalityPtsText = null!;

    [Authored]
    public Label strengthPtsText = null!;

    [Authored]
    public Label statsLeveLLabel = null!;

    [Authored]
    public Label totalExperience = null!;

    [Authored]
    public Label healthStats = null!;

    [Authored]
    public Label manaStats = null!;

    [Authored]
    public Label attackStats = null!;

    [Authored]
    public Button vitalityBtn = null!;

    [Authored]
    public Button manaBtn = null!;

    [Authored]
    public Button strenghtBtn = null!;

    /// <summary>
    /// The system that the handler is attached to, which may differ from Progress until the next
    /// update; detaching has to use this one.
    /// </summary>
    private RpgSystem? _watched;

    private static RpgSystem? Progress => RpgPlayerController.Instance?.RPGSYS;

    public void UpdateStatsVals()
    {
        // Without a player the labels keep their last numbers.
        if (RpgPlayerController.Instance is not { RPGSYS: var progress } player)
            return;
        freePtsText.ShowNumber(progress.FreePts);
        vitalityPtsText.ShowNumber(progress.HealthPts);
        inteligencePtsText.ShowNumber(progress.ManaPts);
        strengthPtsText.ShowNumber(progress.AttackPts);
        totalExperience.ShowNumber(progress.TotalXp);
        statsLeveLLabel.ShowNumber(progress.CurrentLevel);
        healthStats.ShowNumber(player.LS.GetMaxHealth());
        attackStats.ShowNumber(player.GetCurrentAttack());
        manaStats.ShowNumber(player.MaxMana());
    }

    /// <summary>
    /// Without a player the comparison with null is false, so the buttons are hidden, as they are
    /// at zero free points.
    /// </summary>
    public void UpdateSkillButtons() => SetSkillButtons(Progress?.FreePts >= 1);

    public void SetSkillButtons(bool state)
    {
        vitalityBtn.Owner.SetActive(state);
        manaBtn.Owner.SetActive(state);
        strenghtBtn.Owner.SetActive(state);
    }

    public void AddVitality()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        // The labels are not refreshed here; they follow when onStatsChanged is raised. Vitality
        // stands for health points, strength for attack points and intelligence for mana points.
        Progress?.IncHealthPts();
    }

    public void AddStrength()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        Progress?.IncAttackPts();
    }

    public void AddInteligence()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        Progress?.IncManaPts();
    }

    protected override void OnStart()
    {
        base.OnStart();
        WatchPlayer();
    }

    // The player's animal may be made anew while the window lives, as when the tutorial gives it the sex chosen.
    protected override void OnUpdate()
    {
        if (Progress != _watched)
            WatchPlayer();
    }

    protected override void OnDestroyed() => _watched?.onStatsChanged -= OnStatsChanged;

    private void WatchPlayer()
    {
        _watched?.onStatsChanged -= OnStatsChanged;
        _watched = Progress;
        _watched?.onStatsChanged += OnStatsChanged;
        // Called directly because the new system may have changed before the handler was attached,
        // and the window would show old numbers until its next event.
        OnStatsChanged();
    }

    private void OnStatsChanged()
    {
        UpdateSkillButtons();
        UpdateStatsVals();
    }
}
