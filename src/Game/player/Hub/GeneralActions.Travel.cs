/*
 * Starts the scene changes that buttons ask for. The public methods pick a destination and start a
 * routine, which turns on the fade, waits out the delay and only then loads, so the old scene
 * stays in place while the screen darkens.
 */
namespace Vantoro;

public sealed partial class GeneralActions
{
    private const float TravelDelay = 1.5f;

    public void TakeHome() => TakeToScene(CoreConfig.HomeScene, TravelDelay);

    public void TakeToDesert() => TakeToScene(CoreConfig.GameScene, TravelDelay);

    public void TakeToDesertFromWinter() => TakeToDesert();

    public void TakeToDesertWithFamily(bool state)
    {
        // Set before the routine starts, so the value is in place by the time the desert scene
        // loads.
        RpgData.IsHuntingWithFamily = state;
        TakeToDesert();
    }

    public void TakeToScene(string sceneName, float delay) => StartRoutine(TakeToSceneCoroutine(sceneName, delay));

    /// <summary>Into the pack of the download window, once the screen has faded.</summary>
    public void TakeToWinter() => StartRoutine(TakeToWinterCoroutine());

    private static IEnumerator TakeToWinterCoroutine()
    {
        RootController.Instance?.SetFadeInOut(true);
        yield return Wait.Seconds(TravelDelay);
        LoadSceneNGUI.Instance?.PlayBtn();
    }

    private static IEnumerator TakeToSceneCoroutine(string sceneName, float delay)
    {
        RootController.Instance?.SetFadeInOut(true);
        yield return Wait.Seconds(delay);
        LoadingSceneController.LoadScene(sceneName);
    }
}
