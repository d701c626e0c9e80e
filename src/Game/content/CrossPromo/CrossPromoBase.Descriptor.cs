/*
 * Turns the campaign's JSON into a descriptor, or into null if it cannot be used. ParseResponse
 * has PromoJson.Read run ReadDescriptor, where a parse, cast or colour error ends as null, and
 * then checks the address of an external link. The keys are the field names looked up in the JSON,
 * so a changed key reads another field.
 */
using Newtonsoft.Json.Linq;

namespace Vantoro.CrossPromo;

public abstract partial class CrossPromoBase
{
    public const string KEY_ENABLED = "IsEnabled";
    public const string KEY_EXTERNAL_LINK = "ExternalLink";
    public const string KEY_EXTERNAL_URL = "ExternalUrl";
    public const string KEY_BUTTON_TEXT = "PlayBtnText";
    public const string KET_CAMPAIGN_ID = "CampaignId";
    public const string KEY_APP_PREFIX = "App";
    public const string KEY_APP_TITLE = "AppTitle";
    public const string KEY_IMAGE_URL = "IconUrl";
    public const string KEY_ID = "Id";
    public const string KEY_FRAME_COLOR = "FrameColor";
    public const string KEY_NEW_TEXT_COLOR = "NewTextColor";
    public const string KEY_PLAY_BTN_COLOR = "PlayBtnColor";
    public const string KEY_TEXT_BTN_COLOR = "PlayBtnTextColor";

    /// <summary>Null for a descriptor that is damaged, has a bad colour, or leads anywhere but to a web page or the store.</summary>
    public static CrossPromoDescriptor? ParseResponse(string json) =>
        PromoJson.Read(json, ReadDescriptor) is { } descriptor
        && (!descriptor.ExternalLink || IsWebAddress(descriptor.ExternalUrl))
            ? descriptor
            : null;

    /// <summary>
    /// A missing node is allowed: Text answers each key with an empty string.
    /// </summary>
    public static AppItem parseItem(JToken? node) =>
        new(node.Text(KEY_APP_TITLE), node.Text(KEY_IMAGE_URL), node.Text(KEY_ID));

    private static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? page) && page.Scheme is "http" or "https";

    /// <summary>
    /// An absent flag counts as false, so a descriptor without IsEnabled is not shown. A colour
    /// that HexStrToColor refuses discards the whole descriptor.
    /// </summary>
    private static CrossPromoDescriptor ReadDescriptor(JObject root) =>
        new(
            (bool?)root[KEY_ENABLED] ?? false,
            (bool?)root[KEY_EXTERNAL_LINK] ?? false,
            root.Text(KEY_EXTERNAL_URL),
            root.Text(KEY_BUTTON_TEXT),
            root.Text(KET_CAMPAIGN_ID),
            parseItem(root[KEY_APP_PREFIX])
        )
        {
            FrameColor = Utils.HexStrToColor(root.Text(KEY_FRAME_COLOR)),
            NewTextColor = Utils.HexStrToColor(root.Text(KEY_NEW_TEXT_COLOR)),
            PlayBtnColor = Utils.HexStrToColor(root.Text(KEY_PLAY_BTN_COLOR)),
            PlayBtnTextColor = Utils.HexStrToColor(root.Text(KEY_TEXT_BTN_COLOR)),
        };
}
