/*
 * Spawns count animals on waking and ties each one's death to a single delayed spawn, so a loss is
 * made good after spawnAfterTime seconds.
 */
namespace Vantoro;

/// <summary>Keeps a herd at its number: each animal that dies is replaced somewhere in the rectangle.</summary>
public sealed class AnimalSpawner : Component, IQuestItemSource
{
    public float width = 10f;
    public float height = 10f;

    [Authored]
    public Template animalPrefab = null!;

    public int count = 10;
    public float spawnAfterTime = 5f;

    public IEnumerable<ItemName> ReportedItems => QuestReports.ItemsIn(animalPrefab.Sample);

    public void OnAnimalDied() => After(spawnAfterTime, SpawnAnimal);

    protected override void OnWake()
    {
        for (int i = 0; i < count; i++)
            SpawnAnimal();
    }

    private void SpawnAnimal()
    {
        // The successor gets the same death handler, which is what keeps the chain of replacements
        // going.
        if (Utils.GetTerrainPoint(SpawnArea.PointAbove(Owner.Position, width, height), out Vector3 ground))
            animalPrefab.Spawn(ground, SpawnArea.AnyHeading()).Get<LiveSystem>().onDied += OnAnimalDied;
    }
}
