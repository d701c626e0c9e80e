namespace Assets.Scripts;

/// <summary>Counts the tutorial as done and goes on to the start menu, from a tutorial scene that has no lessons.</summary>
public sealed class TutorialExit : Component
{
    protected override void OnStart()
    {
        RpgData.IsGameTutorialEnded = true;
        LoadingSceneController.LoadScene(CoreConfig.StartScene);
    }
}
