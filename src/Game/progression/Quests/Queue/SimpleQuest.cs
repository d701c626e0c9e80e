/*
 * Describes one quest of the queue and derives its texts and pictures. A repeatable quest shares
 * one pair of text templates and takes its name and icon from its item, while others have terms of
 * their own and a chosen sprite. FindFaults checks that what a record refers to exists.
 */
namespace Vantoro;

public enum QuestType
{
    Repeatable,
    NotRepeatable,
}

public enum TextType
{
    title,
    desc,
}

/// <summary>One record of a location's quests. A repeatable one is a hunt, named and pictured after its item.</summary>
public sealed class SimpleQuest : ICheckable
{
    /// <summary>
    /// GetQuestById overwrites this with the record's position in the table.
    /// </summary>
    public int id;
    public QuestType type;
    public AtlaseSpriteSelector sprite = new();
    public ItemName itemNAme = new();
    public int killCount = 1;
    public int xpReward;
    public int coinsReward;
    public string helpImageName = "";

    public string QuestTitle => Localize(TextType.title);
    public string QuestDesc => Localize(TextType.desc);

    public bool IsRepeatable => type == QuestType.Repeatable;

    private string IconName => IsRepeatable ? itemNAme : sprite.key;
    private string HelpImage => helpImageName.Length > 0 ? helpImageName : IconName;

    public string Localize(TextType kind)
    {
        // A hunt for 3 puts "3 " and the item's localised name in place of {0} in the description;
        // the title gets the name alone.
        string argument = IsRepeatable ? Localisation.Get(itemNAme) : "";
        if (kind == TextType.desc && killCount > 1)
            argument = $"{killCount} {argument}";
        return Localisation.Get(TermOf(kind)).Replace("{0}", argument);
    }

    public void ShowIconIn(Sprite image) => (image.Atlas, image.SpriteName) = (sprite.atlas, IconName);

    public void ShowHelpImageIn(Sprite image) => (image.Atlas, image.SpriteName) = (sprite.atlas, HelpImage);

    public IEnumerable<string> FindFaults()
    {
        // At zero the quest would count as done before any report.
        if (killCount < 1)
            yield return "a quest must ask for at least one report";
        string[] terms = IsRepeatable ? [itemNAme] : [TermOf(TextType.title), TermOf(TextType.desc)];
        foreach (string term in terms.Where(term => !Localisation.Has(term)))
            yield return $"there is no term {term}";
        foreach (
            string name in new[] { IconName, HelpImage }.Distinct().Where(name => sprite.atlas?.Find(name) is null)
        )
            yield return $"the atlas has no sprite {name}";
    }

    /// <summary>
    /// An item named Eat gives QuestDescription/EatTitleKey, and a hunt gives
    /// QuestDescription/KillTemplateTitleKey.
    /// </summary>
    private string TermOf(TextType kind) =>
        $"QuestDescription/{(IsRepeatable ? "KillTemplate" : itemNAme.name)}{(kind == TextType.title ? "Title" : "Desc")}Key";
}
