namespace Sarvoki.Engine;

/// <summary>Every address that the game needs. The web addresses have no trailing "/".</summary>
public sealed record Addresses
{
    /// <param name="server">The server, as HOST:PORT, to which each address leads unless it is set otherwise.</param>
    public Addresses(string server)
    {
        string site = $"http://{server}";
        Rooms = server;
        Api = PrimaryContent = SecondaryContent = MakerSite = ConnectivityProbe = site;
        StorePage = $"{site}/store/{{0}}";
        FacebookPage = $"{site}/social/facebook";
        TwitterPage = $"{site}/social/twitter";
        VkPage = $"{site}/social/vk";
    }

    public string Api { get; init; }
    public string PrimaryContent { get; init; }
    public string SecondaryContent { get; init; }
    public string MakerSite { get; init; }

    /// <summary>Where rooms and chat connect, as HOST:PORT.</summary>
    public string Rooms { get; init; }

    /// <summary>Answers whenever the player is online.</summary>
    public string ConnectivityProbe { get; init; }

    /// <summary>The page of an application in the store; "{0}" stands for its identifier.</summary>
    public string StorePage { get; init; }

    public string FacebookPage { get; init; }
    public string TwitterPage { get; init; }
    public string VkPage { get; init; }
}
