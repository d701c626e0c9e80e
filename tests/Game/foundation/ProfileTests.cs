/*
 * Checks the rules of the player's stored state and of the logger by running short scripts inside
 * a game that has no scene loaded. The scripts change the profile through RpgData or LocalStorage,
 * move the game's clock by hand where a rule depends on time, and then read the results back.
 * Steps within a script build on each other, so the expected numbers hold only in the order
 * written.
 */
namespace Sarvoki.Tests;

public class ProfileTests
{
    private static readonly GameOptions NoScene = new() { FirstScene = null };

    [Fact]
    public void Clearing_the_store_leaves_a_whole_new_profile_at_once() =>
        GameDriver.Play(
            NoScene,
            _ =>
            {
                string uid = RpgData.PlayerUid;
                (RpgData.MeatCount, RpgData.MusicLevel, RpgData.ClanId, RpgData.IsPlayerBoy) = (9, 1f, 1, false);

                LocalStorage.DeleteAll();

                // The old id is passed as the default, so a missing key would return it and fail:
                // a new id must already be stored, not merely be made on the next read.
                Assert.NotEqual(uid, LocalStorage.GetString("player_uid", uid));
                Assert.Matches(@"^player\d{5,6}\+\d{8}$", RpgData.PlayerRawName);
                Assert.Equal(
                    (0, 0.3f, -1, true),
                    (RpgData.MeatCount, RpgData.MusicLevel, RpgData.ClanId, RpgData.IsPlayerBoy)
                );
            }
        );

    [Fact]
    public void Doublers_meat_and_constructions_follow_their_rules() =>
        GameDriver.Play(
            NoScene,
            game =>
            {
                // Under the doubler, adding 10 yields 20 while the collected total counts the
                // plain 10. The tuple is evaluated from left to right, so the coins are added
                // before the total is read.
                RpgData.AddCoinsExpireTime(isPermanent: false, 24);
                Assert.Equal((20, 10), (RpgData.AddCoins(10), RpgData.TotalCoinsCollected));
                game.Clock.Advance(TimeSpan.FromHours(19));
                // After 19 of the 24 hours, 5 are left, and the permanent purchase adds 500 days
                // to them. At 500 days and 5 hours the doubler still holds; one step later it is
                // over.
                RpgData.AddCoinsExpireTime(isPermanent: true, 0);
                game.Clock.Advance(new TimeSpan(days: 500, hours: 5, 0, 0));
                Assert.Equal((2, 1), (RpgData.MultiplierCoins, RpgData.MultiplierExperience));
                game.Step();
                Assert.Equal(1, RpgData.MultiplierCoins);

                // The stock goes to 13, then 18 is capped at 15, then 12 are taken and 3 remain.
                // Asking for 4 of those 3 takes nothing.
                Assert.Equal(
                    [13, 15, 3, 3],
                    [RpgData.AddMeat(13), RpgData.AddMeat(5), RpgData.ReduceMeat(12), RpgData.ReduceMeat(4)]
                );
                // A stock below nothing, as only a damaged profile holds, is filled up.
                RpgData.MeatCount = -3;
                Assert.Equal(15, RpgData.AddMeat(1));

                List<MissionType> missions = [];
                RpgData.OnMissionStatsChanged += missions.Add;
                RpgData.BuildHomeElement("Cave", 60);
                game.Clock.Advance(TimeSpan.FromMinutes(30));
                // With 30 of 60 minutes left, the reduction takes off 15. At exactly 15 minutes
                // more the cave still counts as under construction, and one millisecond later it
                // is unlocked.
                RpgData.ReduceHomeElementConstructionTime("Cave");
                game.Clock.Advance(TimeSpan.FromMinutes(15));
                Assert.True(RpgData.IsHomeElementUnderConstruction("Cave"));
                game.Clock.Advance(TimeSpan.FromMilliseconds(1));
                Assert.Equal(
                    (true, false),
                    (RpgData.IsHomeElementUnlocked("Cave"), RpgData.IsHomeElementOpened("Temple"))
                );
                Assert.Equal([MissionType.OPEN_CAVE], missions);
            }
        );

    [Fact]
    public void Stored_values_of_another_shape_read_as_the_default() =>
        GameDriver.Play(
            NoScene with
            {
                AllowedErrors = ["[PlayerPrefsStorage]"],
            },
            game =>
            {
                LocalStorage.SetInt("flag", 2);
                LocalStorage.SetString("junk", "{x");
                LocalStorage.SetObject("record", new Test { x = 3 });

                // The integer 2 reads as false although the default is true, while text that is no
                // number gives the default 5.
                Assert.Equal((false, 5L), (LocalStorage.GetBool("flag", true), LocalStorage.GetLong("junk", 5)));
                Assert.Null(LocalStorage.GetObject<Test>("junk"));
                Assert.Single(game.Log.Errors);
                Assert.Equal("""{"x":3,"y":20.56,"s":"Hello World"}""", LocalStorage.GetString("record"));
                Assert.Equal(3, new ObjectStorageProperty<Test>("record").Value!.x);
            }
        );

    [Fact]
    public void A_log_level_is_one_kind_and_not_a_threshold() =>
        GameDriver.Play(
            NoScene,
            game =>
            {
                ILog log = LogManager.GetLogger("Den");
                log.Level = LogLevel.Warning;
                // The format asks for two arguments and gets one, so formatting it would throw;
                // the call passes because the level is checked first.
                log.InfoF("{0} {1}", "a dropped line is never formatted");
                log.Err("dropped");
                log.WarnF("kept {0}", 0.5f);
                LogManager.Disable("Den");
                log.WarnF("dropped");
                // The static logger adds no tag and leaves braces as they are, since its text is
                // not a format.
                Log.Info("{plain}");

                Assert.Equal(["[Den]: kept 0.5", "{plain}"], game.Log.Lines);
            }
        );
}
