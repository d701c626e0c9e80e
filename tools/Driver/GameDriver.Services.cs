using Sarvoki.Desktop;

namespace Sarvoki.Driver;

public sealed partial class GameDriver
{
    public bool IsAdvertShowing => IsShowing("AdvertSheet");

    /// <summary>Whether the ad networks have anything to show, until the next start.</summary>
    public bool HasAdverts
    {
        set => Runtime.Host.Services.Get<HouseAdvert>().IsInStock = value;
    }

    /// <summary>Watches the video that was asked for to its end, and takes the reward.</summary>
    public void WatchAdvert()
    {
        WaitForWidget("AdvertSheet/Collect");
        Answer("AdvertSheet/Collect");
    }

    /// <summary>Closes an interstitial, or a video before its end.</summary>
    public void CloseAdvert() => Answer("AdvertSheet/Close");

    public void ConfirmPurchase() => Answer("PurchaseSheet/Confirm");

    public void CancelPurchase() => Answer("PurchaseSheet/Cancel");

    private void Answer(string button)
    {
        Click(button);
        Step(2);
    }
}
