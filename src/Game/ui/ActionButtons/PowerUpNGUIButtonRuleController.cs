/*
 * Keeps the IsAllowed flag of the neighbouring ManaSkillNGUIButton in step with the player's level
 * and energy. InitOnStart, run from the base class's OnStart, attaches to both events and applies
 * the current level at once; OnWake has fetched the skill button by then. The two message methods
 * change no state.
 */
namespace GameNGUI.Scripts;

/// <summary>Greys the skill button beside it below the skill's level and without energy, and says why when pressed.</summary>
[Requires(typeof(ManaSkillNGUIButton))]
public sealed class PowerUpNGUIButtonRuleController : ActionNGUIButtonRule
{
    public int LevelToAllowedUseThisSkill;

    /// <summary>Shown until the level is reached.</summary>
    [Authored]
    private SceneObject? _padlock;

    private ManaSkillNGUIButton manaSkill = null!;
    private RpgPlayerController? _player;

    private bool IsGrabbing => _player is { IsGrabbing: true };

    public override void InitOnStart()
    {
        _player = RpgPlayerController.Instance;
        if (_player is null)
            return;
        _player.OnManaLevelChanged += OnManaLevelChanged;
        _player.RPGSYS.OnLevelUp += OnLevelUp;
        OnLevelUp(_player.RPGSYS.CurrentLevel);
    }

    /// <summary>
    /// Without a player the comparison is with null and gives false, so the skill counts as locked.
    /// </summary>
    public bool IsAllowedToUseSkill() => _player.OrNull()?.RPGSYS.CurrentLevel >= LevelToAllowedUseThisSkill;

    public void ChangeState(bool state) => manaSkill.IsAllowed = state;

    public void ShowLevelUpMsg()
    {
        if (!IsGrabbing && !IsAllowedToUseSkill())
            RootController.Instance?.ShowActionButtonActionHint($"Level{LevelToAllowedUseThisSkill}Key");
    }

    public void ShowNoManaMsg()
    {
        // Silent when the level is too low, the skill is cooling down or there is no player, so
        // that the notice appears for lack of energy alone.
        if (IsAllowedToUseSkill() && !manaSkill.IsUnderTimer && _player?.HasEnoughMana(manaSkill.manaCost) == false)
            ActionButtonsNGUIController.Instance?.InfoNoMana();
    }

    protected override void OnWake()
    {
        base.OnWake();
        manaSkill = Owner.Get<ManaSkillNGUIButton>();
    }

    protected override void OnDestroyed()
    {
        _player?.OnManaLevelChanged -= OnManaLevelChanged;
        _player?.RPGSYS.OnLevelUp -= OnLevelUp;
    }

    private void OnLevelUp(int level)
    {
        _padlock?.SetActive(!IsAllowedToUseSkill());
        // The padlock follows the level at once, but while the player carries something or the
        // skill cools down the flag stays as it is.
        if (!IsGrabbing && !manaSkill.IsUnderTimer)
            ChangeState(IsAllowedToUseSkill());
    }

    private void OnManaLevelChanged(int mana)
    {
        if (!IsGrabbing && IsAllowedToUseSkill())
            ChangeState(manaSkill.manaCost < mana);
    }
}
