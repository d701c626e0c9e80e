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

    private static readonly string[] EasyPrey = ["Hare", "Meerkat", "Gazelle"];

    public static Errand Next()
    {
        string wanted = SimpleQuestSystem.Instance!.OpenQuest?.itemNAme.name ?? "";
        if (wanted == SimpleQuestSystem.Drink)
            return new Errand(IsDrink: true, Site: null, Prey: null);
        if (Stage.FindAll<QuestGameElement>().Find(site => site.questItem.name == wanted) is { } site)
            return new Errand(IsDrink: false, site.Owner.Position, Prey: null);
        string[] prey = LivingAnimals.Exists(animal => animal.Stats.name == wanted) ? [wanted] : EasyPrey;
        MobAi? nearest = LivingAnimals.FindAll(animal => prey.Contains(animal.Stats.name)).MinBy(DistanceTo);
        return new Errand(IsDrink: false, Site: null, nearest);
    }
}
