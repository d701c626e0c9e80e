/*
 * Builds two reminders about the cubs, one for food and one for play, when the player has any. The
 * number of cubs decides between singular and plural texts, and Daily turns the texts and delays
 * into platform notifications.
 */
namespace Vantoro.Notifications;

/// <summary>Reminds the player of the cubs, at fixed times whatever their needs.</summary>
public sealed class CubNotificator : Notificator
{
    /// <summary>
    /// The wait before the first reminder, which Daily still passes through TimeManager.
    /// </summary>
    private static readonly TimeSpan HungryDelay = TimeSpan.FromHours(24);
    private static readonly TimeSpan PlayDelay = TimeSpan.FromHours(12);

    public override List<IPlatformNotification> GetNotifications()
    {
        // With no cubs the method ends early, so the texts below can count on at least one.
        int cubs = CubSystem.GetCubIds().Length;
        if (cubs == 0)
            return [];
        Log.Info("Scheduling notification for cubs");

        string who = Text("GeneralCubNameNotifKey", "GeneralCubsNameNotifKey");
        return
        [
            Daily(
                who + " " + Text("GeneralCubHungryNotifKey", "GeneralCubsHungryNotifKey"),
                Text("OneHungryNotifDescKey", "ManyHungryNotifDescKey"),
                HungryDelay
            ),
            Daily(
                who + " " + Text("GeneralCubPlayNotifKey", "GeneralCubsPlayNotifKey"),
                Text("OnePlayNotifDescKey", "ManyPlayNotifDescKey"),
                PlayDelay
            ),
        ];

        // Captures the count from above: 1 cub takes the first key, 2 or more take the second.
        string Text(string forOne, string forMany) => Localisation.Get(cubs == 1 ? forOne : forMany);
    }
}
