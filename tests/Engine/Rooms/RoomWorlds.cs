namespace Sarvoki.Tests;

/// <summary>Engine worlds in one room of the real server, stepped together.</summary>
public sealed class RoomWorlds(params (string File, string Text)[] files) : IDisposable
{
    private const string RoomName = "Den";

    private readonly string _application = $"{Guid.NewGuid():N}";
    private readonly List<TestWorld> _worlds = [];
    private double _seconds;

    public TestWorld Join(string playerName = "Someone")
    {
        var world = new TestWorld(files);
        world.Runtime.Host.Services.Set(new Addresses(TestServer.Shared.Address));
        world.Runtime.Host.Services.Set(
            new RoomSettings { ApplicationId = _application, LockstepClock = () => _seconds }
        );
        _worlds.Add(world);

        Rooms.PlayerName = playerName;
        Rooms.Connect("1");
        Step();
        world.Do(_worlds.Count == 1 ? () => Rooms.CreateRoom(6, RoomName) : () => Rooms.Join(RoomName));
        Step();
        Assert.True(world.Ask(() => Rooms.IsInRoom));
        return world;
    }

    /// <summary>By default, long enough for a message to get anywhere.</summary>
    public void Step(int frames = 2)
    {
        for (int i = 0; i < frames; i++)
        {
            _seconds += TestWorld.FrameTime;
            _worlds.ForEach(world => world.Do(() => world.Step()));
        }
    }

    public void Dispose()
    {
        // Each world entered its runtime inside the one before.
        for (int i = _worlds.Count - 1; i >= 0; i--)
            _worlds[i].Dispose();
    }
}

public static class WorldScopes
{
    public static void Do(this TestWorld world, Action action)
    {
        using (world.Runtime.Enter())
            action();
    }

    public static T Ask<T>(this TestWorld world, Func<T> question)
    {
        using (world.Runtime.Enter())
            return question();
    }
}
