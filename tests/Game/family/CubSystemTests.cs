/*
 * Tests how a cub's needs, growth and identity behave over time, through CubSystem and the
 * driver's clock. Each test starts a game without a scene that already has one cub, whose id is 0.
 * Absences, a clock set back and crashes are played by the driver, and the stored cub is then read
 * again by its id.
 */
namespace Sarvoki.Tests;

public class CubSystemTests
{
    private static readonly GameOptions WithACub = new()
    {
        FirstScene = null,
        Prepare = () => CubSystem.AddCub("Zuri", isBoy: false),
    };

    [Fact]
    public void Feedings_in_a_row_hold_hunger_still_for_up_to_twelve_minutes() =>
        GameDriver.Play(
            WithACub,
            _ =>
            {
                CubData cub = CubSystem.GetCubeById(0);
                // Each feeding adds 239,760 ms to the lead, so three give 719,280. A fourth would
                // reach 959,040 and is cut to 720,000, which is twelve minutes.
                foreach (long lead in (long[])[239_760, 479_520, 719_280, 720_000])
                {
                    CubSystem.FeedCub(cub.id);
                    Assert.Equal(lead, cub.hungerTime - TimelineUtils.CurrentTimeMilis);
                }
                Assert.Equal(1f, cub.hungerLevel);
            }
        );

    [Fact]
    public void An_absence_is_applied_at_once_and_a_clock_set_back_takes_nothing_away()
    {
        using GameDriver game = GameDriver.Start(WithACub);

        game.Restart(away: TimeSpan.FromHours(3));

        // Each need counts at half its level for as long as it takes to empty: 240, 180 and 540 seconds.
        const float grown = (0.3f * 0.25f * 240f + 0.25f * 0.25f * 180f + 0.45f * 0.5f * 540f) / 18_000f;
        // The sum is 18 + 11.25 + 121.5 = 150.75, over 18,000 a growth of about 0.0084. Three
        // hours outlast the longest need, so all three levels end at 0.
        game.Do(() =>
        {
            CubData cub = CubSystem.GetCubeById(0);
            Assert.Equal((0f, 0f, 0f), (cub.hungerLevel, cub.joyLevel, cub.healthLevel));
            Assert.Equal(grown, cub.progress, tolerance: 1e-5f);

            CubSystem.HealCub(cub.id);
            game.Clock.Advance(TimeSpan.FromHours(-1));
            game.Wait(2.1f);
            // The lower bound shows that the hour set back costs no growth. The upper one leaves
            // room for the little that a healed cub gains during the wait.
            Assert.InRange(cub.progress, grown - 1e-5f, grown + 1e-4f);
        });
    }

    [Fact]
    public void A_new_cub_and_its_feeding_survive_a_crash_and_a_released_ones_id_is_never_used_again()
    {
        using GameDriver game = GameDriver.Start(WithACub);

        // No step is run before this crash, so the cub has to be stored by the adding itself.
        game.Crash();
        game.Do(() => CubSystem.FeedCub(0));
        game.Step();
        (float hunger, long held) = game.Ask(() =>
            (CubSystem.GetCubeById(0).hungerLevel, CubSystem.GetCubeById(0).hungerTime)
        );
        game.Crash();

        game.Do(() =>
        {
            // A feeding is on the disk as soon as it is given.
            Assert.Equal((hunger, held), (CubSystem.GetCubeById(0).hungerLevel, CubSystem.GetCubeById(0).hungerTime));
            Assert.Equal(("Zuri", false), (CubSystem.GetCubeById(0).cubName, CubSystem.GetCubeById(0).isBoy));
            CubSystem.ReleaseCub(0);
            CubSystem.AddCub("Kito", isBoy: true);
            // The released cub had id 0. The new one gets 1 although 0 is free again, and the
            // release is counted.
            Assert.Equal(("1;", 1), (LocalStorage.GetString("vantoro_cub_ids", ""), RpgData.TotalCubsReleased));
        });
    }
}
