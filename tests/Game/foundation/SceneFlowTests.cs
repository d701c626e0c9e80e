/*
 * Follows the game from scene to scene and checks what each arrival must bring along. One test
 * drives the loading rules through two runs of the same profile, another opens each playable scene
 * and searches the log for duplicates, and the sandbox test covers objects added to a scene and
 * the queue of pending initialisations. Scene changes take several frames, so the tests wait for a
 * scene before they look into it.
 */
namespace Sarvoki.Tests;

public class SceneFlowTests
{
    [Fact]
    public void The_first_load_of_a_run_goes_by_the_tutorial_and_later_ones_by_the_request()
    {
        using GameDriver game = GameDriver.Start(
            new GameOptions { AllowedErrors = ["Scene [Nowhere] can't be loaded"] }
        );
        game.WaitUntil(() => game.Log.Count("Scene loaded: " + CoreConfig.TutorialScene) > 0);

        // NextScene asks for the game, yet the new run opens on the start scene: the finished
        // tutorial decides the first load.
        game.Do(() => (RpgData.IsGameTutorialEnded, CoreConfig.NextScene) = (true, SceneNames.Game));
        game.Restart();
        game.WaitForScene(SceneNames.Start);

        game.Do(() => Stage.Find<StartSceneController>()!.PlayBtnAction());
        game.WaitForScene(SceneNames.Game);
        Assert.True(game.Ask(() => Stage.FindByTag("Player") is not null));
        Assert.Equal(CoreConfig.LogicScene, game.Ask(() => Stage.LoadedScenes[^1].Name));

        game.Do(() => LoadingSceneController.LoadScene("Nowhere"));
        // An unknown scene leaves the player on the loading screen with a single error, so the
        // failed load is not retried with a new error each frame.
        game.Wait(3f);
        Assert.Equal((SceneNames.Loading, 1), (game.SceneName, game.Log.Errors.Count()));

        // With game time standing still the load must still finish, so it may not wait on scaled
        // time.
        game.Do(() => Time.Scale = 0f);
        game.Do(() => LoadingSceneController.LoadScene(""));
        game.WaitForScene(SceneNames.Start);
    }

    [Theory]
    [InlineData(SceneNames.Game)]
    [InlineData(SceneNames.Home)]
    [InlineData(SceneNames.Tutorial)]
    public void A_playable_scene_places_each_of_its_singletons_once(string scene)
    {
        using GameDriver game = GameDriver.StartPlaying(GameOptions.In(scene));
        game.Wait(1f);
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("copy", StringComparison.OrdinalIgnoreCase));
    }
}

public sealed class SceneFlowHelperTests
{
    /// <summary>
    /// Notes its name when initialised and can queue another object from within its own Init, so
    /// that the queue grows while it is being worked through.
    /// </summary>
    private sealed class Initable(List<string> order, string name, IMonoInitable? queuesNext = null) : IMonoInitable
    {
        public void Init()
        {
            order.Add(name);
            if (queuesNext is not null)
                InitController.Add(queuesNext);
        }
    }

    [Fact]
    public void The_sandbox_adds_its_annex_and_initialises_in_one_pass_what_is_queued_meanwhile()
    {
        using GameDriver game = GameDriver.Start(GameOptions.In(SceneNames.Sandbox));
        game.Step();
        Assert.True(game.Ask(() => Stage.FindByName("AnnexStones") is not null));
        // Neither the den nor the open world: the scene's own choice of objects stands.
        Assert.True(
            game.Ask(() =>
                Stage.FindByName("OpenWorldOnly") is { IsActive: true }
                && Stage.FindByName("DenOnly") is { IsActive: true }
            )
        );

        List<string> order = game.Ask(() =>
        {
            List<string> order = [];
            InitController.Add(new Initable(order, "first", new Initable(order, "queued by first")));
            InitController.Add(new Initable(order, "second"));
            return order;
        });
        game.Step();
        // The object queued by the first goes behind the second, which was already waiting, and is
        // still initialised in the same step.
        Assert.Equal(["first", "second", "queued by first"], order);
    }
}
