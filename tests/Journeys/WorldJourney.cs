/*
 * Plays four journeys through the running game scene, each a script that GameDriver.Play runs
 * against the live world. A script steers or teleports the player and presses keys, then reads the
 * outcome from screen text, from components found through Stage and from the player singleton.
 * Long waits go through Skip, which raises the shared time scale and puts it back, so clocks of
 * several minutes run out in a few seconds of driving.
 */
namespace Sarvoki.Tests;

public sealed class WorldJourney
{
    /// <summary>
    /// Null until the player has spawned, so each script calls WaitForPlayer before it touches
    /// this.
    /// </summary>
    private static RpgPlayerController Player => RpgPlayerController.Instance!;

    [Fact]
    public void The_temple_opens_on_its_guardians_and_pays_only_for_a_wave_that_is_beaten_in_time() =>
        GameDriver.Play(
            GameOptions.In(SceneNames.Game, () => LocalStorage.SetInt(RpgSystem.LevelKey + RpgData.PlayerID, 20)),
            game =>
            {
                game.WaitForPlayer();
                // BeatGuardians allows a guardian eleven bites at most, so the player must hit
                // hard.
                Player.STATS.attack = 1000;
                game.SteerTo(-16f, -64f, within: 1f);
                game.Wait(3f);
                Assert.Equal("Temple of the Sun", game.TextOf("Edge/Region"));

                game.SteerTo(-110f, 98f);
                game.Wait(1f);
                game.SteerTo(-110f, 109f);
                Assert.True(game.IsShowing("TempleClock/Seconds"));
                BeatGuardians(game);
                Assert.False(game.IsShowing("TempleClock/Seconds"));
                // Counted after the fight, so the rise of at least 20 comes from the treasure and
                // not from the guardians.
                int coins = RpgData.CoinsAmount;
                game.SteerTo(-110f, 116f, within: 0.8f);
                Assert.NotEmpty(Treasure());
                Assert.True(RpgData.CoinsAmount >= coins + 20);

                game.Teleport(-110f, 100f);
                Skip(game, 181f);
                game.SteerTo(-110f, 109f);
                // The clock starts when the player steps back in; 91 seconds outlast it, so the
                // guardians beaten next are beaten too late and leave no treasure.
                Skip(game, 91f);
                Assert.False(game.IsShowing("TempleClock/Seconds"));
                BeatGuardians(game);
                Assert.Empty(Treasure());
            }
        );

    [Fact]
    public void The_tomb_lets_the_player_at_a_coin_that_comes_back() =>
        Play(game =>
        {
            game.WaitForPlayer();
            int coins = RpgData.CoinsAmount;
            game.Teleport(-123f, 89f);
            game.SteerTo(-123f, 96.5f, within: 1.2f);
            Assert.Equal(coins + 20, RpgData.CoinsAmount);

            // Single also checks that the coin just taken is the only inactive one.
            Coin coin = Stage.FindAll<Coin>().Single(coin => !coin.CoinObject.IsActive);
            game.Teleport(-110f, 84f);
            // Stops 10 seconds short of the respawn, and the 11 seconds skipped later end 1 second
            // past it, so both sides of the moment are seen.
            Skip(game, coin.RespawnIn - 10f);
            Assert.False(coin.CoinObject.IsActive);
            Assert.Equal(0f, Stage.Find<OpenTempleDoor>()!.Owner.Parent!.FindChild("Stone")!.LocalPosition.Y);
            Skip(game, 11f);
            Assert.True(coin.CoinObject.IsActive);
        });

    [Fact]
    public void Deep_water_is_barred_with_a_reason_until_level_4() =>
        Play(game =>
        {
            game.WaitForPlayer();
            game.Teleport(46f, 56f, heading: 40f);
            game.Hold(Key.W);
            game.WaitUntil(() => game.ScreenText().Contains("too deep"));
            game.Tap(Key.Escape);
            game.Wait(5f);
            Assert.False(Player.IsSwimming);
            Assert.DoesNotContain("too deep", game.ScreenText());

            // Only the level changes from here on and no further key is sent, so reaching
            // MIN_LEVEL has to be what lets the swim begin.
            while (Player.RPGSYS.CurrentLevel < SwimGPManager.MIN_LEVEL)
                Player.RPGSYS.IncXp(10);
            game.WaitUntil(() => Player.IsSwimming, seconds: 5f);
        });

    [Fact]
    public void The_hour_starts_from_the_clock_and_swings_between_day_and_night() =>
        Play(game =>
        {
            game.WaitForPlayer();
            DayNightCycle cycle = Stage.Find<DayNightCycle>()!;
            game.Clock.Now = game.Clock.Now.Date.AddMinutes(25);
            // The cycle reads the clock here, so the time must be set first: 25 minutes past
            // midnight gives a progress of 0.5.
            cycle.StartProgress();
            game.Step();
            Assert.Equal(0.5f, cycle.progress, 0.01f);
            Assert.Equal(cycle.progress, cycle.skyMat.Blend, 0.001f);

            Skip(game, 300f);
            Assert.Equal(1f, cycle.skyMat.Lighting.Night, 0.05f);
            Assert.Equal(cycle.nightColor.B, cycle.skyMat.Lighting.Ambient.B, 0.01f);
            // From 0.5, 300 game seconds lead to full night and 600 more bring progress back to
            // about 0.
            Skip(game, 600f);
            Assert.Equal(0f, cycle.progress, 0.03f);
        });

    private static void Play(Action<GameDriver> script) => GameDriver.Play(GameOptions.In(SceneNames.Game), script);

    private static List<Coin> Treasure() => Stage.FindAll<Coin>().FindAll(coin => coin.Owner.Root.Name == "Treasure");

    /// <summary>Lets game time rush by, in few and long physics steps.</summary>
    private static void Skip(GameDriver game, float seconds)
    {
        const float pace = 60f;
        TimeManager.Instance.SetTimeScale(pace);
        // At a pace of 60, skipping 181 game seconds takes about 3 seconds of waiting.
        game.Wait(seconds / pace);
        // Put back before the last step, so that the script goes on at normal speed.
        TimeManager.Instance.SetTimeScale(1f);
        game.Step();
    }

    private static void BeatGuardians(GameDriver game)
    {
        for (int beaten = 0; beaten < 4; beaten++)
        {
            game.WaitUntil(() => LivingGuardian() is not null);
            MobAi guardian = LivingGuardian()!;
            for (int bites = 0; !guardian.LS.isDead(); bites++)
            {
                // Checked before the bite, so bites 0 to 10 are allowed and a twelfth fails the
                // test instead of looping for ever.
                Assert.InRange(bites, 0, 10);
                // Read again for each bite, because the guardian may have moved since the last
                // one.
                Vector3 place = guardian.Owner.Position;
                game.Teleport(place.X, place.Z - 2f);
                game.Tap(Key.F);
                game.Wait(0.8f);
            }
        }

        static MobAi? LivingGuardian() =>
            Stage.FindAll<MobAi>().Find(animal => animal.Owner.Name == "Guardian" && !animal.LS.isDead());
    }
}
