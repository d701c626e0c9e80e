using static Sarvoki.Tests.Hunt;

namespace Sarvoki.Tests;

/// <summary>
/// What the open quest of the queue asks a player to do next, as one who reads it takes it: drink, go to a place, or
/// hunt its animal, or any easy prey when that one is not about. For use inside a game; the journeys differ only in
/// how they carry it out.
/// </summary>
internal readonly record struct Errand(bool IsDrink, Vector3? Site, MobAi? Prey)
{
    /// <summary>Four steps south of the waterhole's edge: coming on from there, the last steps face the water.</summary>
    public static readonly Vector3 ByTheWaterhole = new(-2f, 0f, -46f);

    // A player who could not get near an animal a few times turns to another. Each game has its own copy of this type.
    private const int ApproachesBeforeGivingUp = 3;
    private static readonly Dictionary<MobAi, int> FailedApproaches = [];

    private static readonly string[] EasyPrey = ["Hare", "Meerkat", "Gazelle"];

    /// <summary>Tells that the way to the prey was blocked; after a few such times it is chosen no more.</summary>
    public static void CouldNotReach(MobAi prey) =>
        FailedApproaches[prey] = FailedApproaches.GetValueOrDefault(prey) + 1;

    public static bool IsGivenUp(MobAi prey) => FailedApproaches.GetValueOrDefault(prey) >= ApproachesBeforeGivingUp;

    public static Errand Next()
    {
        string wanted = SimpleQuestSystem.Instance!.OpenQuest?.itemNAme.name ?? "";
        if (wanted == SimpleQuestSystem.Drink)
            return new Errand(IsDrink: true, Site: null, Prey: null);
        if (Stage.FindAll<QuestGameElement>().Find(site => site.questItem.name == wanted) is { } site)
            return new Errand(IsDrink: false, site.Owner.Position, Prey: null);
        List<MobAi> candidates = LivingAnimals.FindAll(animal => !IsGivenUp(animal));
        string[] prey = candidates.Exists(animal => animal.Stats.name == wanted) ? [wanted] : EasyPrey;
        MobAi? nearest = candidates.FindAll(animal => prey.Contains(animal.Stats.name)).MinBy(DistanceTo);
        return new Errand(IsDrink: false, Site: null, nearest);
    }
}
