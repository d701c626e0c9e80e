namespace Assets.Scripts;

/// <summary>Shows some objects only in the den and others only in the open world.</summary>
public sealed class ResourceController : Component
{
    public List<SceneObject> inGame = [];
    public List<SceneObject> inHome = [];

    protected override void OnStart()
    {
        bool isHome = Utils.IsHomeScene;
        if (!isHome && LoadingSceneController.CurrentSceneName != CoreConfig.GameScene)
            return;
        inGame.ForEach(element => element.SetActive(!isHome));
        inHome.ForEach(element => element.SetActive(isHome));
    }
}
