using System.Globalization;

namespace Vantoro;

/// <summary>One operation for each analytics event. Callers fire and forget; a missing service drops the event.</summary>
public static partial class AnalyticsController
{
    static AnalyticsController() => Connect();

    public static void Connect()
    {
        if (Offerwall.Instance?.Service is { IsConnected: false } service)
            service.Connect();
    }

    public static void TrackEvent(string category, string name, int count) =>
        ConnectedOfferwall()?.Record(category, name, count);

    public static void TrackEventWithParameter(string category, string eventName, string paramName) =>
        ConnectedOfferwall()?.Record(category, eventName, count: 0, paramName);

    public static void SetUserLevel(int level) => ConnectedOfferwall()?.SetUserLevel(level);

    private static IOfferwallService? ConnectedOfferwall()
    {
        Connect();
        return Offerwall.Instance?.Service;
    }

    private static void Send(string name, params ReadOnlySpan<EventParameter> parameters) =>
        App.Services.Find<IAnalyticsService>()?.Record(name, parameters);

    /// <summary>An event whose information is the name of its one parameter.</summary>
    private static void Mark(string name, string parameter) => Send(name, (parameter, 1));

    private static void SendNumbered(string prefix, IFormattable number) =>
        Send(prefix + number.ToString(null, CultureInfo.InvariantCulture));
}
