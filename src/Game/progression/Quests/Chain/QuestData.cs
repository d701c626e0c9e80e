/*
 * Describes the chain as authored data that QuestController loads and walks by index. Saved
 * progress relies on it: the index points into the quest list, and the quest ids are part of the
 * storage keys.
 */
namespace Vantoro;

/// <summary>The quest chain, in its order.</summary>
public sealed class QuestData : ConfigAsset, ICheckable
{
    public const string ResourcePath = "Data/QuestData";

    public List<string> questItemNames = [];
    public List<Quest> quests = [];

    /// <summary>
    /// Catches misspelt items: the match is exact, including upper and lower case.
    /// </summary>
    public IEnumerable<string> FindFaults() =>
        quests
            .SelectMany(quest => quest.items)
            .Where(item => !questItemNames.Contains(item.itemName))
            .Select(item => $"{item.itemName} is not among the item names");
}

public sealed class Quest
{
    public string questId = "";

    [Term]
    public string questName = "";

    [Term]
    public string questDescription = "";

    [Term]
    public string questActivatedMessage = "";

    [Term]
    public string questOverMessage = "";

    public List<QuestItems> items = [];
    public int Experience;
    public int Coins;
}

public sealed class QuestItems
{
    public ItemName itemName = new();
    /// <summary>
    /// Zero or less is met from the start, before anything is collected.
    /// </summary>
    public int itemNumber = 1;

    [Term]
    public string description = "";
}
