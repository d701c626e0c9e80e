/*
 * Feeds hand-written JSON to the two parsers of promotion data and checks what they let through: a
 * campaign with an unsuitable address yields null, and an overlong list of apps is shortened.
 */
using Vantoro.CrossPromo;

namespace Sarvoki.Tests;

/// <summary>What the promotion server sends is read only where it holds to its bounds.</summary>
public class PromotionDescriptorTests
{
    /// <summary>
    /// With ExternalLink false the address is not judged, so even plain words pass. With it true,
    /// the address needs http or https in front.
    /// </summary>
    [Theory]
    [InlineData(true, "https://example.org/page", true)]
    [InlineData(true, "http://example.org/page", true)]
    [InlineData(true, "file:///etc/passwd", false)]
    [InlineData(true, "javascript:alert(1)", false)]
    [InlineData(true, "example.org", false)]
    [InlineData(false, "anything at all", true)]
    public void A_campaign_leads_only_to_a_web_page_or_the_store(bool isExternal, string address, bool isRead)
    {
        // The flag is spelled out because C# would format a bool as True, which is not JSON.
        string json = $$"""
            { "IsEnabled": true, "ExternalLink": {{(isExternal ? "true" : "false")}}, "ExternalUrl": "{{address}}",
              "App": { "AppTitle": "Dravik", "Id": "com.vantoro.dravik" }, "FrameColor": "#ff8800",
              "NewTextColor": "#ffffff", "PlayBtnColor": "#00ff00", "PlayBtnTextColor": "#000000" }
            """;
        Assert.Equal(isRead, CrossPromoBase.ParseResponse(json) is not null);
    }

    [Theory]
    [InlineData(49, 49)]
    [InlineData(50, 50)]
    [InlineData(5000, 50)]
    public void A_list_of_apps_is_cut_to_fifty(int sent, int kept)
    {
        // The counts lie just below, at and far above the limit of 50.
        string apps = string.Join(
            ',',
            Enumerable.Range(0, sent).Select(i => $$"""{ "AppTitle": "App {{i}}", "Id": "id{{i}}" }""")
        );
        MoreAppsDescriptor? descriptor = MoreAppsNGUIHandler.parseResponse($$"""{ "AppsList": [{{apps}}] }""");
        Assert.Equal(kept, descriptor?.Items.Count);
    }
}
