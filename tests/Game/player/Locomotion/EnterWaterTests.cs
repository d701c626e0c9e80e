/*
 * Runs the player's animal into the waterhole and checks that both the player's running state and
 * the animal's running gait go off.
 */
namespace Sarvoki.Tests;

public sealed class EnterWaterTests
{
    [Fact]
    public void Running_into_the_waterhole_switches_running_off()
    {
        using GameDriver game = GameDriver.StartPlaying();
        game.Teleport(-4f, -42f, 0f);
        game.Do(() => GeneralActions.Instance!.ToggleRunningState());

        // The key stays down, so running does not end for want of steering.
        game.Hold(Key.W);
        game.WaitUntil(() => RpgPlayerController.Instance!.BEHAVIOR.IsRunning);
        game.WaitUntil(() => Stage.Find<Animal>()!.IsInWater);
        game.Wait(0.5f);

        Assert.False(game.Ask(() => RpgPlayerController.Instance!.RPGSYS.IsRunning || Stage.Find<Animal>()!.Speed3));
    }
}
