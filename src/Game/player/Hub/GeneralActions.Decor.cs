/*
 * Passes the actions of the home decoration screen on to BuyableObjectsController and keeps
 * RootController's preview mode in step with them. Controllers are looked up at call time, and a
 * call to an absent one is skipped. ShowVideoToReduceConstruction goes beyond forwarding: its
 * effect waits for the video's result.
 */
namespace Vantoro;

public sealed partial class GeneralActions
{
    private static BuyableObjectsController? Decor => BuyableObjectsController.Instance;

    public void PreviewHomeElement()
    {
        RootController.Instance?.SetPreviewMode(true);
        Decor?.PreviewCurrentObject();
    }

    public void ClosePreview()
    {
        RootController.Instance?.SetPreviewMode(false);
        Decor?.ClosePreview();
    }

    public void ShowInfoHomeElement() => Decor?.ShowInfoCurrentObject();

    public void BuyHomeElement() => Decor?.BuyCurrentObject();

    public void PreviewLove(bool state)
    {
        RootController.Instance?.SetPreviewMode(state);
        InfoAboutBuyaleNGUIController.Instance?.SetInfoButton(false);
    }

    public void ShowVideoToReduceConstruction(Action onSuccess)
    {
        Log.Info("[InfoAboutBuyaleController]: Showing video and skipping waiting");
        // Counted on request, before the outcome is known.
        AnalyticsController.TrackSkipConstructionVideo();
        AppModel.AdsController.ShowRewardedVideo(
            AdTags.ElementConstructionSkip,
            () =>
            {
                // The timer is cut before onSuccess runs, so the callback comes after the change.
                // A failed video leaves both undone.
                Decor?.ReduceTimerTime();
                onSuccess();
            },
            () => Notice?.ShowNotification(Reward.None, VideoFailedTerm, 0)
        );
    }
}
