/*
 * Looks through the profile for numbers that should not occur and returns a sentence for each, or
 * an empty list if there are none. It gathers them all instead of stopping at the first, and
 * changes nothing in the game.
 */
namespace Sarvoki.Dev;

public sealed partial class RandomPlayer
{
    private static readonly TimerType[] Needs = [TimerType.TIMER_HUNGER, TimerType.TIMER_JOY, TimerType.TIMER_HEALTH];

    /// <summary>Names every count of the profile that has fallen below nothing, and every need out of its range.</summary>
    private static List<string> FindBadBalances()
    {
        List<string> faults = [];
        Expect(RpgData.CoinsAmount >= 0, "coins", RpgData.CoinsAmount);
        Expect(RpgData.MeatCount >= 0, "meat", RpgData.MeatCount);
        // With no player about, these counts are passed over and not reported.
        if (RpgPlayerController.Instance?.RPGSYS is { } progress)
        {
            Expect(progress.FreePts >= 0, "free stat points", progress.FreePts);
            Expect(progress.HealthPts >= 0, "health points", progress.HealthPts);
            Expect(progress.AttackPts >= 0, "attack points", progress.AttackPts);
            Expect(progress.ManaPts >= 0, "mana points", progress.ManaPts);
            Expect(progress.CurrentXp >= 0, "experience", progress.CurrentXp);
        }
        foreach (CubData cub in CubDatabase.cubData.Values)
        {
            // Both ends, 0 and 1, are allowed. NaN fails the pattern and is reported too.
            foreach (TimerType need in Needs)
                Expect(cub.Level(need) is >= 0f and <= 1f, $"{need} of a cub", cub.Level(need));
            Expect(cub.progress is >= 0f and <= 1f, "growth of a cub", cub.progress);
        }
        return faults;

        // The caller has already judged the value; the float is only for the message.
        void Expect(bool holds, string what, float value)
        {
            if (!holds)
                faults.Add($"The {what} stands at {value}");
        }
    }
}
