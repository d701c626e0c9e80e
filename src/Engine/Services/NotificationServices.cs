namespace Sarvoki.Engine;

/// <summary>The iOS local notification service. Times are in UTC, so that a journey does not move them.</summary>
public interface IIosNotificationService
{
    void Schedule(int id, string title, string body, DateTime due, TimeSpan? repeat);

    void CancelAll();
}

/// <summary>The Windows toast service. Times are in UTC, so that a journey does not move them.</summary>
public interface IToastService
{
    void Schedule(string tag, string title, string body, string image, DateTime due);

    void CancelAll();
}

public interface IPushService
{
    void Start(string iosApplicationId, string androidProjectNumber, Action onReceived);
}
