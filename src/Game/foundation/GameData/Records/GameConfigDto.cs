/*
 * Carries the settings for ads, sharing and offers, which JsonRecords writes into the private
 * fields. The properties pass them on as they are, while the tags are reached through lookups:
 * IsTagEnabled and GetTimeForTag both rest on FindTag. A tag is enabled by being listed, whatever
 * its time.
 */
using Newtonsoft.Json;

namespace Assets.Scripts.DTO;

/// <summary>The rules for ads, sharing and offers.</summary>
public sealed class GameConfigDto
{
    [JsonProperty("enabledAdsTags")]
    private List<TagDto> _enabledAdTags = [];

    [JsonProperty("shareAfterElementCount")]
    private List<int> _showShareAfterElementCount = [];

    /// <summary>
    /// Nullable, as are the two below: JSON null clears the provider, while an absent entry leaves
    /// a blank one whose name and key are null. Callers have to handle both.
    /// </summary>
    [JsonProperty("adProvider")]
    private AdProviderDto? _adProvider = new();

    [JsonProperty("adProviderIos")]
    private AdProviderDto? _adProviderIos = new();

    [JsonProperty("adProviderWin10")]
    private AdProviderDto? _adProviderWin10 = new();

    [JsonProperty("appleId")]
    private string? _appleId;

    [JsonProperty("win10Id")]
    private string? _win10Id;

    [JsonProperty("minLvlForAds")]
    private int _minLvlForAds;

    [JsonProperty("statueAttack")]
    private int _statueAttack;

    [JsonProperty("hoursBeforeSpecialOffer")]
    private int _hoursBeforeSpecialOffer;

    [JsonProperty("bundleId")]
    private string? _bundleId;

    [JsonProperty("doubleRewardCloseDelay")]
    private float _doubleRewardCloseDelay;

    public IReadOnlyList<int> ShowShareAfterElementCount => _showShareAfterElementCount;
    public AdProviderDto? AdProvider => _adProvider;
    public AdProviderDto? AdProviderIos => _adProviderIos;
    public AdProviderDto? AdProviderWin10 => _adProviderWin10;
    public string? AppleId => _appleId;
    public string? Win10Id => _win10Id;
    public int MinLvlForAds => _minLvlForAds;
    public int StatueAttack => _statueAttack;
    public int HoursBeforeSpecialOffer => _hoursBeforeSpecialOffer;
    public string? BundleId => _bundleId;
    public float DoubleRewardCloseDelay => _doubleRewardCloseDelay;

    /// <summary>
    /// The enum member's name is the lookup key, so renaming a member of AdTags parts it from its
    /// tag in the data.
    /// </summary>
    public bool IsTagEnabled(AdTags tag) => IsTagEnabled(tag.ToString());

    public bool IsTagEnabled(string tagName) => FindTag(tagName) is not null;

    /// <summary>The period of a tag; 0 when it is not enabled.</summary>
    public int GetTimeForTag(AdTags tag) => FindTag(tag.ToString())?.Time ?? 0;

    /// <summary>
    /// Matches case exactly, and the first of two equal names wins. A listed tag with time 0 is
    /// found, yet GetTimeForTag returns 0 for it just as for a missing one.
    /// </summary>
    private TagDto? FindTag(string tagName) => _enabledAdTags.Find(tag => tag.TagName == tagName);
}
