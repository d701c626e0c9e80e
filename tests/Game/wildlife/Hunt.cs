namespace Sarvoki.Tests;

/// <summary>What the tests of the wildlife share. For use inside a game.</summary>
internal static class Hunt
{
    public static RpgPlayerController Player => RpgPlayerController.Instance!;

    /// <summary>The switched-off ones too.</summary>
    public static List<MobAi> LivingAnimals =>
        Stage.FindAll<MobAi>(includeInactive: true).FindAll(animal => !animal.LS.isDead());

    /// <summary>Plays in a valley that has no animals of its own.</summary>
    public static GameOptions Valley => GameOptions.In("PlayerSandbox");

    public static MobAi Meet(this GameDriver game, string species, float distance, float turn = 0f) =>
        game.SpawnAhead(species, distance, turn).Get<MobAi>();

    public static void Strike(this MobAi animal, int damage) => animal.GetDamage(damage, Player.LS.Id);

    public static void Kill(this MobAi animal) => animal.Strike(animal.LS.MaxHealth);

    /// <summary>What the badge of the first kill pays on top of the kill itself.</summary>
    public static int FirstKillBadgeXp =>
        BadgesController.Instance!.GetBadgetData(MissionType.KILLED_FIRST)!.experiance;

    public static float DistanceTo(MobAi animal) => RpgUtils.DistanceToPlayer(animal.Owner);

    public static float WaterDepthAt(Vector3 place) => LandscapeView.Find()!.Landscape.WaterDepthAt(place.X, place.Z);
}
