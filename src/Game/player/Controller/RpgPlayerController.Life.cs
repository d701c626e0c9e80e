/*
 * Takes the player through damage, level gains, death and return to life. LS raises its death
 * event, which runs OnPlayerDied: online that just sends a delayed call, while offline it ends the
 * combo and any grab, shuts the enemy window and restarts the game after GameOverDelay. Ressurect
 * sets _isAlive again, which OnPhysicsStep clears once it sees zero health.
 */
namespace Vantoro;

public sealed partial class RpgPlayerController
{
    private const float GameOverDelay = 3f;
    private const float DeathMessageDelay = 1f;

    private bool _isAlive = true;
    private bool _askForVideoAds = true;

    public void TakeDamage(int dmg)
    {
        // In a room the world goes on behind an advert.
        if (App.IsInterrupted)
            return;
        LS.decHealth(dmg);
        // Each blow restarts the delay, so health and energy return only after a spell without
        // damage.
        ResetRestoreTimer();
    }

    public void Ressurect(bool fullHP)
    {
        _isAlive = true;
        BEHAVIOR.Ressurect();
        GeneralActions.Instance?.SetJoystick(true);
        LS.Resurrect(fullHP);
    }

    private void OnLvlUp(int level)
    {
        LS.RestoreHealth();
        // AddMana caps at MaxMana, so adding the full amount fills the energy from whatever was
        // left.
        AddMana(MaxMana());
        PrefabManager.LevelUp.Spawn(Owner, effect => effect.LocalPosition = Vector3.Zero);
        UpdatePlayerLvl(level);
        PlaySound(AudioClipsKeys.LevelUp);
    }

    private void OnPlayerDied()
    {
        if (MultiplayerUtils.IsMultiplayer())
        {
            After(DeathMessageDelay, () => View.Call(nameof(NetworkPlayerController.PlayerDiedRpc), CallTarget.All));
            return;
        }
        if (IsGrabbing)
            DropGrabbableImmideately();
        FinishCombo();
        GeneralActions.Instance?.SetJoystick(false);
        _nearest = null;
        EnemyHealthNGUIController.Instance?.Close();
        PlaySound(AudioClipsKeys.HeroDie);
        After(GameOverDelay, GameOver);
        Owner.GetAll<Collider>().ForEach(collider => collider.Enabled = false);
        AnalyticsController.PlayerDied(RPGSYS.CurrentLevel, RPGSYS.AttackPts, RPGSYS.ManaPts, RPGSYS.HealthPts);
        // Passes the flag before GameOver flips it 3 seconds later, so the advert and the restart
        // follow the same choice.
        GeneralActions.Instance?.ShowAdsAfterDied(_askForVideoAds);
    }

    // Every other death offers a video.
    private void GameOver()
    {
        if (_askForVideoAds)
            GameController.Instance?.RestartGameAndAskForAdsWatching();
        else
            GameController.Instance?.RestartGame();
        _askForVideoAds = !_askForVideoAds;
    }
}
