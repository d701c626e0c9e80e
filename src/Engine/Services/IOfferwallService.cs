namespace Sarvoki.Engine;

/// <summary>Takes the few events that an offerwall tailors its offers by. Until it is connected, it drops them.</summary>
public interface IOfferwallService
{
    bool IsConnected { get; }

    void Connect();

    void Record(string category, string name, long count, string? parameter = null);

    void SetUserLevel(int level);
}
