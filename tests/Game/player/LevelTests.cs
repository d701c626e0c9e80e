/*
 * Checks how gained experience turns into levels, free points and spent points. NewPlayer clears
 * the storage and merges a level table into the shared game state before it adds the RpgSystem, so
 * every case starts from level 1.
 */
namespace Sarvoki.Tests;

public sealed class LevelTests
{
    [Fact]
    public void Experience_carries_over_levels_and_a_table_that_asks_for_nothing_stops_them() =>
        GameDriver.Play(
            new GameOptions { FirstScene = null },
            _ =>
            {
                (string Table, int Gain, int Level, int Xp)[] cases =
                [
                    ("100,200,300", 100, 1, 100),
                    ("100,200,300", 340, 3, 40),
                    ("100,200,300", 1801, 8, 1),
                    ("", 50, 1, 50),
                    ("0", 50, 1, 50),
                    ("10,-5,10", 50, 2, 40),
                ];
                // The last entry of a table repeats: 1801 - 100 - 200 - 300 leaves 1201 at level
                // 4, and four more times 300 gives level 8 with 1 over. An empty table, a zero or
                // a negative entry ends the climb.
                foreach ((string table, int gain, int level, int xp) in cases)
                {
                    RpgSystem rpg = NewPlayer(table);
                    List<int> announced = [];
                    rpg.OnLevelUp += announced.Add;

                    rpg.IncXp(gain);

                    Assert.Equal((level, xp, gain), (rpg.CurrentLevel, rpg.CurrentXp, rpg.TotalXp));
                    // Each level reached is announced once and in order; staying at level 1
                    // expects an empty list.
                    Assert.Equal(Enumerable.Range(2, level - 1), announced);
                    Assert.Equal(2 * (level - 1), rpg.FreePts);
                    // A table that asks for 0 must not lead to a division by zero here.
                    Assert.True(float.IsFinite(rpg.GetXpPercents()));
                }
            }
        );

    [Fact]
    public void A_doubler_doubles_the_gain_and_only_free_points_can_be_spent() =>
        GameDriver.Play(
            new GameOptions { FirstScene = null },
            _ =>
            {
                RpgSystem rpg = NewPlayer("100");
                RpgData.AddExperienceExpireTime(isPermanent: false, durationHours: 1);
                rpg.IncXp(60);
                rpg.IncManaPts();
                rpg.IncAttackPts();
                // Level 2 gave two points and both are spent, so this third request changes
                // nothing.
                rpg.IncHealthPts();

                Assert.Equal((120, 20), (rpg.TotalXp, rpg.CurrentXp));
                Assert.Equal((1, 1, 0, 0), (rpg.ManaPts, rpg.AttackPts, rpg.HealthPts, rpg.FreePts));
                Assert.Equal(1, LocalStorage.GetInt("mxMn" + RpgData.PlayerID));
            }
        );

    private static RpgSystem NewPlayer(string table)
    {
        LocalStorage.DeleteAll();
        JsonRecords.Merge(
            AppModel.GameState,
            $$$"""{"playerConfig":{"pointsPerLevel":2,"xpPerLevel":[{{{table}}}]}}"""
        );
        return new SceneObject("Player").Add<RpgSystem>();
    }
}
