using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using LiteNetLib;

namespace Sarvoki.Server;

/// <summary>
/// The UDP side of the server: admits clients, checks what they send and hands it to the lobby. Messages are handled
/// on the transport's receiving thread as they come; one lock guards all state.
/// </summary>
internal sealed class RoomServer : IDisposable
{
    private const int SendEveryMilliseconds = 5;
    private const int CoresPerSocket = 4;
    private const int MostSockets = 4;
    private const int TidyEveryMilliseconds = 25;
    private const int GreetWithinMilliseconds = 15_000;
    private const int SaltSize = 16;
    private const int PooledPackets = 16_000;

    // Sending out of turn visits every connection, which is worth it only while they are few.
    private const int FewClients = 200;

    // Only the list of a room's members can be longer than a datagram.
    private const ushort MostFragments = 4;

    private readonly Lock _state = new();
    private readonly HashSet<Client> _clients = [];
    private readonly ServerOptions _options;
    private readonly Lobby _lobby;
    private readonly PacketGuard _guard = new();

    // Each socket has its transport thread, which sends to the connections that came in through it. A room's
    // every stream goes out to five others, so one thread alone cannot keep up with a full server. Where the system
    // spreads the datagrams of one port over several sockets by their sender, each client keeps to one of them.
    private readonly LiteNetManager[] _managers;
    private readonly ECDiffieHellman _keys = Cipher.NewKeyPair();
    private readonly byte[] _publicKey;
    private readonly long _startedAt = Stopwatch.GetTimestamp();
    private readonly Thread _tidying;
    private volatile bool _isStopping;

    /// <exception cref="IOException">The port is taken.</exception>
    public RoomServer(ServerOptions options)
    {
        _options = options;
        _lobby = new Lobby(options.Limits);
        _publicKey = _keys.ExportSubjectPublicKeyInfo();

        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += Admit;
        events.NetworkReceiveEvent += Receive;
        // Raised while the transport holds locks of its own, so ours must not be waited for.
        events.PeerDisconnectedEvent += (peer, _) =>
            (peer.Tag as Client)?.Condemn(DisconnectCause.ClosedByClient, null);
        int sockets = OperatingSystem.IsLinux()
            ? Math.Clamp(Environment.ProcessorCount / CoresPerSocket, 1, MostSockets)
            : 1;
        _managers = [.. Enumerable.Range(0, sockets).Select(_ => NewManager(events, shared: sockets > 1))];
        // Another server of ours could share the port too; it gives it back when its web side finds the port taken.
        if (!Bind(_managers[0], options.Listen, options.Listen.Port))
            throw new IOException("its UDP port is not to be had");
        if (!_managers.Skip(1).All(other => Bind(other, options.Listen, _managers[0].LocalPort)))
        {
            foreach (LiteNetManager manager in _managers)
                manager.Stop();
            throw new IOException("its UDP port could not be shared among its sockets");
        }

        _tidying = new Thread(Tidy) { IsBackground = true, Name = "Rooms" };
        _tidying.Start();
    }

    public int Port => _managers[0].LocalPort;

    private double Time => Stopwatch.GetElapsedTime(_startedAt).TotalSeconds;

    public void Dispose()
    {
        if (_isStopping)
            return;
        _isStopping = true;
        _tidying.Join();
        foreach (LiteNetManager manager in _managers)
            manager.Stop();
        _keys.Dispose();
    }

    private LiteNetManager NewManager(EventBasedLiteNetListener events, bool shared)
    {
        LiteNetManager manager = Datagrams.NewManager(events, _guard);
        // Accepted on any other thread, a quick client's hello could arrive before its connection exists.
        manager.UnsyncedEvents = true;
        manager.UpdateTime = SendEveryMilliseconds;
        manager.MaxFragmentsCount = MostFragments;
        manager.PacketPoolSize = PooledPackets;
        manager.UseNativeSockets = true;
        manager.ReuseAddress = shared;
        return manager;
    }

    // The transport always listens on IPv4 as well.
    private static bool Bind(LiteNetManager manager, IPEndPoint listen, int port)
    {
        manager.IPv6Enabled = listen.AddressFamily == AddressFamily.InterNetworkV6;
        IPAddress version4 =
            !manager.IPv6Enabled ? listen.Address
            : listen.Address.Equals(IPAddress.IPv6Any) ? IPAddress.Any
            : IPAddress.Loopback;
        return manager.Start(version4, listen.Address, port);
    }

    private void Tidy()
    {
        while (!_isStopping)
        {
            lock (_state)
                DropCondemned();
            Thread.Sleep(TidyEveryMilliseconds);
        }
    }

    private void DropCondemned()
    {
        long lateBefore = Environment.TickCount64 - GreetWithinMilliseconds;
        foreach (Client client in _clients)
        {
            if (client.Verdict is var (cause, offence))
                Drop(client, cause, offence);
            else if (client.Cipher is null && client.ConnectedAt < lateBefore)
                Drop(client, DisconnectCause.TimedOut, "it never said hello");
        }
    }

    private void Admit(LiteConnectionRequest request)
    {
        lock (_state)
        {
            if (!request.Data.TryGetString(out string key) || key != Wire.ProtocolKey)
            {
                request.RejectForce([(byte)DisconnectCause.Incompatible]);
            }
            else if (_clients.Count >= _options.Limits.ConcurrentUsers)
            {
                request.RejectForce([(byte)DisconnectCause.ServerFull]);
            }
            else if (request.Accept() is { } peer)
            {
                var client = new Client(peer, _options.Limits);
                peer.Tag = client;
                _clients.Add(client);
                _guard.Watch(client);
            }
        }
    }

    private void Receive(LiteNetPeer peer, NetPacketReader packet, DeliveryMethod method)
    {
        lock (_state)
        {
            if (peer.Tag is not Client { Verdict: null } client)
                return;
            Delivery delivery = method == DeliveryMethod.Unreliable ? Delivery.Latest : Delivery.Reliable;
            try
            {
                if (!client.Messages.TryUse())
                    Drop(client, DisconnectCause.Flooding, "too many messages");
                else
                    Handle(client, packet.GetRemainingBytesMemory(), delivery);
            }
            catch (Exception exception)
            {
                Drop(
                    client,
                    DisconnectCause.BadMessage,
                    exception is WireException ? exception.Message : $"{exception}"
                );
            }
        }
    }

    private void Handle(Client client, ReadOnlyMemory<byte> bytes, Delivery delivery)
    {
        if (bytes.Length > Wire.LargestRequest)
            throw new WireException("an oversized message");
        ToServer message = Wire.Decode<ToServer>(bytes);
        if (!message.IsWellFormed() || (delivery == Delivery.Latest && message is not ToServer.Stream))
            throw new WireException("a malformed message");
        if (client.Cipher is null != message is ToServer.Hello)
            throw new WireException("a message out of turn");

        switch (message)
        {
            case ToServer.Hello hello:
                Welcome(client, hello);
                break;
            case ToServer.Ping ping:
                client.Send(new ToClient.Pong(ping.Stamp, Time));
                // The client sets its clock by the answer, so it must not lie waiting.
                if (_clients.Count <= FewClients)
                    client.Peer.NetManager.TriggerUpdate();
                break;
            case ToServer.Sealed secured when delivery != Delivery.Secured:
                Handle(client, client.Cipher!.Open(secured.Box), Delivery.Secured);
                break;
            default:
                _lobby.Handle(client, message, delivery);
                break;
        }
    }

    private void Welcome(Client client, ToServer.Hello hello)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SaltSize);
        client.Cipher = new Cipher(_keys, hello.PublicKey, salt, isServer: true);
        client.Realm = new Realm(hello.Application, hello.Version);
        client.Send(new ToClient.Welcome(_publicKey, salt, Time));
    }

    private void Drop(Client client, DisconnectCause cause, string? offence)
    {
        if (offence is not null)
            _options.Warn($"Dropped {client.Peer}: {offence}");
        client.Peer.Tag = null;
        _clients.Remove(client);
        _guard.Forget(client);
        _lobby.Remove(client);
        client.Peer.Disconnect([(byte)cause]);
    }
}
