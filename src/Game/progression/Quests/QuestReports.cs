namespace Vantoro;

/// <summary>A component that reports quest items, or brings animals that do. Only the content check asks.</summary>
public interface IQuestItemSource
{
    IEnumerable<ItemName> ReportedItems { get; }
}

/// <summary>Finds the quests that could never be done in their scene, and so would hold up all that follow.</summary>
public static class QuestReports
{
    private static readonly string[] _anywhere = [SimpleQuestSystem.EatQuestKey, SimpleQuestSystem.Drink];

    private static readonly string[] _atHome =
    [
        SimpleQuestSystem.MakeLove,
        SimpleQuestSystem.FeedCub,
        SimpleQuestSystem.PlayWithCub,
        SimpleQuestSystem.HealCub,
        SimpleQuestSystem.ReleaseCub,
        SimpleQuestSystem.BuyHomeElement,
    ];

    public static IEnumerable<ItemName> ItemsIn(SceneObject tree) =>
        tree.GetAllInChildren<IQuestItemSource>(includeInactive: true).SelectMany(source => source.ReportedItems);

    public static IEnumerable<string> FindUnreported(IEnumerable<ItemName> wanted, SceneObject scene)
    {
        bool isHome = scene.FindInChildren<HomeLocationController>(includeInactive: true) is not null;
        return wanted
            .Select(item => item.name)
            .Except([.. _anywhere, .. isHome ? _atHome : [], .. ItemsIn(scene).Select(item => item.name)])
            .Select(item => $"nothing in this scene reports the quest item {item}");
    }
}
