/*
 * Brings the player back after a death. Both restart methods lead to BeginRespawn, which fades the
 * screen, drops anything held and, after RespawnDelay, calls Respawn to revive the player and lift
 * the fade.
 */
namespace Vantoro;

public sealed partial class GameController
{
    private const float RespawnDelay = 1.5f;

    public void RestartGameAndAskForAdsWatching()
    {
        // The offer needs both a ready video and its window; lacking either, the ordinary restart
        // follows at once.
        if (AppModel.AdsController.IsRewardedVideoAvailable() && RessurectFullHpNGUIController.Instance is { } offer)
            offer.Open();
        else
            RestartGame();
    }

    public void RestartGame() => BeginRespawn(fullHP: false);

    public void RestartGameWithFullHp() => BeginRespawn(fullHP: true);

    private void BeginRespawn(bool fullHP)
    {
        if (RpgPlayerController.Instance is not { } player)
            return;
        RootController.Instance?.SetFadeInOut(true);
        if (player.IsGrabbing)
            player.DropGrabbableImmideately();
        After(RespawnDelay, () => Respawn(fullHP));
    }

    private static void Respawn(bool fullHP)
    {
        // Looked up afresh, since the player may have gone during the delay.
        if (RpgPlayerController.Instance is not { } player)
            return;
        player.Owner.Get<CollisionCapsule>().Enabled = true;
        player.Ressurect(fullHP);
        if (fullHP)
        {
            // A full revival does not move the player, so a hunting family is respawned around
            // that position.
            if (RpgData.IsHuntingWithFamily)
                GameFamilySpawner.Instance?.RespawnSarvokisInGame(player.Owner.Position);
            player.AddMana(player.MaxMana());
        }
        else
        {
            player.SetInitialPosition();
            GameFamilySpawner.Instance?.RespawnSarvokisInGame();
        }
        player.FindPets();
        MapNGUIController.Instance?.playerTransform = player.Owner;
        RootController.Instance?.SetFadeInOut(false);
    }
}
