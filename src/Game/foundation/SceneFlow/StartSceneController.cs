/*
 * Handles the buttons of the start menu: play hands the game scene to the loading scene, and the
 * page buttons share one helper that plays the click sound and opens the address.
 */
namespace Assets.Scripts;

/// <summary>What the buttons of the start menu do.</summary>
public sealed class StartSceneController : Component
{
    public void PlayBtnAction() => LoadingSceneController.LoadScene(CoreConfig.GameScene);

    public void OpenFb() => OpenPage(App.Addresses.FacebookPage);

    public void OpenTw() => OpenPage(App.Addresses.TwitterPage);

    public void OpenVk() => OpenPage(App.Addresses.VkPage);

    protected override void OnStart() => AnalyticsController.StartSceneShown();

    private static void OpenPage(string address)
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        App.OpenAddress(address);
    }
}
