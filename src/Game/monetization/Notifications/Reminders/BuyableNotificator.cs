/*
 * Makes one daily reminder for each den element still under construction, first due when its
 * construction ends.
 */
namespace Vantoro.Notifications;

/// <summary>Tells the player when a construction in the den ends.</summary>
public sealed class BuyableNotificator : Notificator
{
    /// <summary>
    /// Without a buyables controller the source is empty, so the result is an empty list, not null.
    /// </summary>
    public override List<IPlatformNotification> GetNotifications() =>
        [
            .. (BuyableObjectsController.Instance?.ElementsToBuy ?? [])
                .Where(element => RpgData.IsHomeElementUnderConstruction(element.buaybleObjName))
                .Select(RemindOf),
        ];

    private IPlatformNotification RemindOf(ElementToBuy element)
    {
        Log.Info("Schedule notification for: " + element.TitleKey);
        // Subtracts the present from the end of construction, both in milliseconds: an end at
        // 10,000,000 seen at 6,400,000 leaves 3,600,000, which is one hour.
        long left = RpgData.GetElementConstructionTime(element.buaybleObjName) - TimelineUtils.CurrentTimeMilis;
        return Daily(
            Localisation.Get("HomeElementUnlockedTitle"),
            Localisation.Get("HomeElementUnlockedDesc") + ": " + Localisation.Get(element.TitleKey),
            TimeSpan.FromMilliseconds(left)
        );
    }
}
