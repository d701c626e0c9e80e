/*
 * Drives the ad controller through showing, closing, missing and refetching adverts, and checks
 * which callback each video ends in. Most tests build their own controller with Configure, which
 * merges a provider and a list of tags into the shared game state first. The tests of adverts
 * during play use the game's own controller instead, so they serve changed game data, wait until
 * it is cached and restart before they act. Timed rules are checked just before and just after the
 * moment they are due.
 */
using System.Text;
using System.Text.RegularExpressions;
using Sarvoki.Desktop;

namespace Sarvoki.Tests;

public class AdTests
{
    private const string Key = "s3cret-key";

    /// <summary>
    /// With no server to answer, no download can replace the settings that Configure merges in.
    /// </summary>
    private static readonly GameOptions Bare = new() { FirstScene = null, Server = TestServer.Unreachable };

    /// <summary>
    /// The second value lists the events that a provider leaves in the analytics journal. Every
    /// provider goes through the same clicks, so a missing kind means that this provider does not
    /// report it.
    /// </summary>
    [Theory]
    [InlineData("AppodealAdsProvider", "InterstitialShown InterstitialClicked RewardedVideoShown")]
    [InlineData("HeyzapAdsProvider", "InterstitialShown InterstitialClicked RewardedVideoShown RewardedVideoClicked")]
    [InlineData("VungleAdsProvider", "")]
    [InlineData("AdDuplexAdsProvider", "")]
    [InlineData("AdDuplexVungleAdsProvider", "")]
    [InlineData("MicrosoftVideoAdsProvider", "")]
    [InlineData("MicrosoftVungleAdsProvider", "")]
    public void Each_provider_takes_interstitials_and_videos_to_every_outcome(string provider, string reported)
    {
        using GameDriver game = GameDriver.Start(Bare);
        game.Do(() =>
        {
            AdController ads = Configure(provider, ("SceneLoaded", 1), ("FreeCoins", 1));
            List<string> outcomes = [];
            void AskForVideo() =>
                ads.ShowRewardedVideo(AdTags.FreeCoins, () => outcomes.Add("paid"), () => outcomes.Add("failed"));

            AskForVideo();
            game.Click("AdvertSheet/Follow");
            // While one video is on screen no other is on offer; the next is available again after
            // it closes.
            Assert.False(ads.IsRewardedVideoAvailable());
            game.WatchAdvert();
            Assert.Equal(["paid"], outcomes);

            // An interstitial must not pay for the video before it.
            for (int round = 0; round < 2; round++)
            {
                ads.ShowInterstitial(AdTags.SceneLoaded);
                game.Click("AdvertSheet/Follow");
                game.Click("AdvertSheet/Continue");
            }
            AskForVideo();
            // Closing after four seconds, without watching to the end, must end in failure. The
            // outcome list keeps growing, so each check also proves that earlier callbacks did not
            // run twice.
            game.Wait(4f);
            game.CloseAdvert();
            Assert.Equal(["paid", "failed"], outcomes);
            Assert.True(ads.IsRewardedVideoAvailable());

            game.HasAdverts = false;
            // With no adverts to be had, the interstitial is skipped without any outcome, and the
            // third entry comes from the video alone.
            ads.ShowInterstitial(AdTags.SceneLoaded);
            AskForVideo();
            game.Step(2);
            Assert.False(game.IsAdvertShowing);
            Assert.Equal(["paid", "failed", "failed"], outcomes);
        });

        string journal = Path.Combine(game.DataFolder, AnalyticsStandIn.FileName);
        // A provider that reports nothing may leave no journal at all, which counts as an empty
        // one.
        string events = File.Exists(journal) ? File.ReadAllText(journal) : "";
        string[] kinds = ["InterstitialShown", "InterstitialClicked", "RewardedVideoShown", "RewardedVideoClicked"];
        // Filtering the fixed list puts the names in its order, whatever the order or number of
        // events in the journal.
        Assert.Equal(reported, string.Join(' ', kinds.Where(events.Contains)));
        Assert.Equal(0, game.Log.Count(Key));
    }

    [Fact]
    public void Each_tag_counts_its_own_asks_against_its_interval() =>
        GameDriver.Play(
            Bare,
            game =>
            {
                AdController ads = Configure(
                    "VungleAdsProvider",
                    ("GotoMenu", 2),
                    ("Revival", 3),
                    ("OnRestart", 0),
                    ("AfterDeath", -4)
                );
                // Asking is itself what counts, so five asks draw a pattern: an interval of 2
                // gives .x.x. and one of 3 gives ..x.. because the sixth ask is never made. Zero
                // and negative intervals let each ask through.
                string Ask(AdTags tag) =>
                    string.Concat(Enumerable.Range(0, 5).Select(_ => ads.CanBeShown(tag) ? 'x' : '.'));

                Assert.Equal(".x.x.", Ask(AdTags.GotoMenu));
                Assert.Equal("..x..", Ask(AdTags.Revival));
                Assert.Equal("xxxxx", Ask(AdTags.OnRestart));
                Assert.Equal("xxxxx", Ask(AdTags.AfterDeath));
                Assert.Equal(".....", Ask(AdTags.FreeCoins));
                // A tag that is not enabled runs neither callback, so a caller cannot count on
                // hearing back.
                ads.ShowRewardedVideo(AdTags.FreeCoins, () => Assert.Fail("paid"), () => Assert.Fail("failed"));
            }
        );

    [Fact]
    public void A_place_brings_its_interstitial_two_seconds_after_it_is_loaded()
    {
        using var server = new ScriptedServer();
        using GameDriver game = StartWithEveryAsk(server, "{ \"name\": \"SceneLoaded\", \"time\": 6 }");
        game.Restart();
        game.WaitForPlayer();
        // No advert at 1.5 seconds and one at 2.3 brackets the two-second delay without depending
        // on the exact frame.
        game.Wait(1.5f);
        Assert.False(game.IsAdvertShowing);
        game.Wait(0.8f);
        Assert.True(game.IsAdvertShowing);
    }

    [Fact]
    public void A_death_without_the_revival_offer_brings_an_interstitial_two_seconds_later()
    {
        using var server = new ScriptedServer();
        using GameDriver game = StartWithEveryAsk(server, "{ \"name\": \"AfterDeath\", \"time\": 3 }");
        game.Restart();
        game.WaitForPlayer();

        // Deaths take turns: the first offers the revival, the next an interstitial.
        game.Do(() => RpgPlayerController.Instance!.TakeDamage(10_000));
        game.WaitForWidget("Revival/Decline");
        game.Click("Revival/Decline");
        // The second blow has to wait until the player is alive again, or it would not count as
        // another death.
        game.WaitUntil(() => !RpgPlayerController.Instance!.LS.isDead());
        game.Do(() => RpgPlayerController.Instance!.TakeDamage(10_000));
        game.Wait(1.8f);
        Assert.False(game.IsAdvertShowing);
        game.Wait(0.4f);
        Assert.True(game.IsAdvertShowing);
    }

    /// <summary>
    /// A player whom ads may reach, with game data that answers every ask of one tag. The ad controller keeps the game
    /// data of its start, so that period counts only from the next start on.
    /// </summary>
    private static GameDriver StartWithEveryAsk(ScriptedServer server, string shippedTag)
    {
        string data = File.ReadAllText(Path.Combine(GameHost.InstallFolder, "assets", "GameState.json"));
        // If the shipped entry changed, the replacement below would do nothing and the advert
        // would simply never come; this fails at the cause.
        Assert.Contains(shippedTag, data);
        // Only the interval is rewritten, for example from 6 to 1, so the first ask after the
        // restart already brings an advert.
        string everyAsk = Regex.Replace(shippedTag, @"""time"": \d+", "\"time\": 1");
        server.Files["/api/config/com.vantoro.sarvoki"] = Encoding.UTF8.GetBytes(
            ScriptedServer.Http(data.Replace(shippedTag, everyAsk))
        );
        GameDriver game = GameDriver.Start(
            GameOptions.In(
                SceneNames.Game,
                () =>
                {
                    RpgData.IsGameTutorialEnded = true;
                    LocalStorage.SetInt(RpgSystem.LevelKey + RpgData.PlayerID, 5);
                }
            ) with
            {
                Server = server.Address,
            }
        );
        // The caller restarts next, and the new run can only start from the changed data if it is
        // already on disk.
        game.WaitForOutside(() => File.Exists(Path.Combine(game.DataFolder, "model")));
        Assert.False(game.IsAdvertShowing);
        return game;
    }

    [Fact]
    public void Without_a_provider_a_video_fails() =>
        GameDriver.Play(
            Bare with
            {
                AllowedErrors = ["Provider type not found: Vantoro.Store", "No ad provider"],
            },
            game =>
            {
                bool hasFailed = false;
                Configure("Store", ("Revival", 1)).ShowRewardedVideo(AdTags.Revival, () => { }, () => hasFailed = true);
                // The failure must arrive within the call itself, as no frame passes between
                // asking and checking.
                Assert.True(hasFailed);
            }
        );

    [Fact]
    public void A_video_that_could_not_be_fetched_is_fetched_again_five_seconds_later() =>
        GameDriver.Play(
            Bare,
            game =>
            {
                AdController ads = Configure("HeyzapAdsProvider", ("Revival", 1));
                ads.ShowRewardedVideo(AdTags.Revival, () => { });
                // Adverts are missing just while the video closes, so the fetch that follows
                // fails. They are back at once, and only the wait for the retry keeps a video from
                // being available.
                game.HasAdverts = false;
                game.CloseAdvert();
                game.HasAdverts = true;

                game.Wait(4.5f);
                Assert.False(ads.IsRewardedVideoAvailable());
                game.Wait(1f);
                Assert.True(ads.IsRewardedVideoAvailable());
            }
        );

    private static AdController Configure(string provider, params (string Name, int Time)[] tags)
    {
        string enabled = string.Join(',', tags.Select(tag => $$"""{ "name": "{{tag.Name}}", "time": {{tag.Time}} }"""));
        // The merge changes the game state that the whole running game shares, and it has to come
        // before the controller is built from that state.
        JsonRecords.Merge(
            AppModel.GameState,
            $$"""
            { "gameConfig": {
                "enabledAdsTags": [{{enabled}}],
                "adProvider": { "adName": "{{provider}}", "adKey": "{{Key}}" },
                "adProviderWin10": { "adKey": "{{Key}}" } } }
            """
        );
        // In the game, the hub's first download brings the launcher up.
        _ = CoroutineLauncher.I;
        return new AdController(AppModel.GameState.GameConfig);
    }
}
