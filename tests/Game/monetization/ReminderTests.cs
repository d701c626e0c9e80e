/*
 * Checks when reminders are scheduled, delivered and cancelled, and that a notification template
 * reaches the built notification. Minimising fills the notification center, moving the clock and
 * calling DeliverDue plays the part of time passing, and restoring the game empties it.
 */
using Sarvoki.Desktop;

namespace Sarvoki.Tests;

public class ReminderTests
{
    [Theory]
    [InlineData(NotificationPlatform.Android)]
    [InlineData(NotificationPlatform.Ios)]
    [InlineData(NotificationPlatform.Windows)]
    public void Minimising_schedules_the_reminders_out_of_the_night_and_coming_back_cancels_them(
        NotificationPlatform platform
    ) =>
        GameDriver.Play(
            new GameOptions { FirstScene = null },
            game =>
            {
                CubSystem.AddCub("Zuri", isBoy: false);
                // The platform is set on the copy while it is being spawned, so one template
                // serves all three cases.
                Resources
                    .Require<Template>("Prefabs/Reminders")
                    .Spawn(setUp: copy => copy.Get<CrossPlatformNotificationScheduler>().Platform = platform);
                NotificationCenter center = App.Services.Get<NotificationCenter>();

                // It is noon, so twelve hours on is midnight.
                game.Minimise();
                Assert.Equal(
                    [("Your cub is hungry", 12), ("Your cub wants to play", 7)],
                    center.Pending.Select(reminder => (reminder.Title, reminder.Due.Hour))
                );

                // A flight to the other side of the world brings nothing forward.
                game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Far East", TimeSpan.FromHours(13), "", "");
                // The local clock now reads 08:00 on the next day, past the 07:00 reminder, but
                // only seven hours have gone by. Nothing may be delivered, so due times follow
                // elapsed time.
                game.Clock.Advance(TimeSpan.FromHours(7));
                center.DeliverDue();
                Assert.Equal(0, game.Log.Count("Notification: "));

                game.Clock.Zone = TimeZoneInfo.Utc;
                game.Clock.Advance(TimeSpan.FromHours(13));
                // Twenty hours after noon it is 08:00, so the 07:00 reminder is due and the one
                // for 12 is not. The second call must not deliver it again.
                center.DeliverDue();
                center.DeliverDue();
                Assert.Equal(1, game.Log.Count("Notification: Your cub wants to play"));

                game.Restore();
                Assert.Empty(center.Pending);
            }
        );

    [Fact]
    public void A_template_fills_the_builder() =>
        GameDriver.Play(
            new GameOptions { FirstScene = null },
            _ =>
            {
                Notification built = new AndroidNotifications().GetNotificationBuilderByName("Sample").build();

                Assert.Equal(
                    (300_000L, 3_630_000L, "#FF7F00", Notification.DEFAULT_SOUND),
                    (built.Delay, built.Interval, built.Color, built.Defaults)
                );
            }
        );
}
