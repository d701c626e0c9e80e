namespace Sarvoki.Tests;

/// <summary>A client that speaks the protocol by hand, over a real socket.</summary>
public sealed class TestClient(
    string server,
    string name = "Someone",
    string version = "1",
    string application = "tests"
) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public ServerLink Link { get; } = new(server, application, version);
    public ToClient.Joined Room { get; private set; } = null!;
    public int Id => Room.You;

    /// <summary>Joins a random room, or makes one.</summary>
    public TestClient Enter(int maxPlayers = 6)
    {
        Await<ToClient.Welcome>();
        if (!TryEnter(new ToServer.JoinRandom(name)))
            Assert.True(TryEnter(new ToServer.CreateRoom(name, "", maxPlayers)));
        return this;
    }

    /// <summary>The properties that come before the room's answer are skipped.</summary>
    public bool TryEnter(ToServer request)
    {
        Link.CatchUp();
        Link.Send(request);
        Room = (Await<ToClient>(answer => answer is ToClient.Joined or ToClient.Refused) as ToClient.Joined)!;
        return Room is not null;
    }

    /// <summary>Returns once the server has dealt with the messages.</summary>
    public void Send(params IEnumerable<ToServer> messages)
    {
        foreach (ToServer message in messages)
            Link.Send(message);
        Link.CatchUp();
    }

    public ToServer.Create Creation(int number, bool belongsToRoom = false) =>
        new(new(Id * Wire.ViewsPerMember + number, "Thing", belongsToRoom, Vector3.One, Quaternion.Identity, []));

    public int Create(int number, bool belongsToRoom = false)
    {
        ToServer.Create creation = Creation(number, belongsToRoom);
        Send(creation);
        return creation.Object.View;
    }

    /// <summary>All that the server has had for this client since it last looked.</summary>
    public List<ToClient> News()
    {
        Link.CatchUp();
        List<ToClient> news = [];
        while (Link.TryReceive(out ToClient? message))
            news.Add(message);
        return news;
    }

    /// <summary>Skips all before the message that is wanted.</summary>
    public T Await<T>(Func<T, bool>? isWanted = null)
        where T : ToClient
    {
        Link.Flush();
        ToClient? message = null;
        bool hasCome = SpinWait.SpinUntil(
            () => Link.TryReceive(out message) && (IsWanted() || message is ToClient.Closed),
            Patience
        );
        Assert.True(hasCome && IsWanted(), $"Waited for {typeof(T).Name} and got {message}");
        return (T)message!;

        bool IsWanted() => message is T found && isWanted?.Invoke(found) != false;
    }

    public void Dispose() => Link.Dispose();
}
