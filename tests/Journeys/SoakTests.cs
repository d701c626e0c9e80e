/*
 * Joins what RandomPlayer.Play reports over seven minutes and expects an empty text.
 */
using Sarvoki.Dev;

namespace Sarvoki.Tests;

public class SoakTests
{
    [Fact]
    public void A_random_player_meets_no_error_and_no_dead_end() =>
        Assert.Equal("", string.Join('\n', RandomPlayer.Play(TimeSpan.FromMinutes(7), seed: 1)));
}
