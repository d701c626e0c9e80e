/*
 * Holds the badge list; the lookup by type takes the first match, so later duplicates never pay.
 */
namespace Vantoro;

public sealed class BadgesConfigDataHolder : ConfigAsset
{
    public List<BadgeData> Data = [];
}

public sealed class BadgeData
{
    public MissionType type;

    [Term]
    public string titleKey = "";

    [Term]
    public string descriptionKey = "";

    public string imageName = "";
    public int experiance;
    public int coins;
}
