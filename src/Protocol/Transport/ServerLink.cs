using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using LiteNetLib;

namespace Sarvoki.Protocol;

/// <summary>
/// A client's connection. It lives on threads of its own, so it outlasts any frame, and keeps what arrives until it is
/// taken. The first message is a welcome and the last one says why it closed.
/// </summary>
public sealed partial class ServerLink : IDisposable
{
    public const int LongestBacklog = 20_000;

    // Each stream message replaces the one before it, so a backlog need not keep them.
    private const int LongestBacklogWithStreams = 1000;

    private readonly ConcurrentQueue<ToClient> _inbox = new();
    private readonly object _gate = new();
    private readonly LiteNetManager _manager;
    private readonly Task _opening;
    private ECDiffieHellman? _keys;
    private LiteNetPeer? _peer;
    private Cipher? _cipher;
    private bool _isClosed;
    private bool _hasUnsent;

    /// <param name="address">The server, as HOST:PORT.</param>
    /// <param name="isPumped">No threads are started; the caller calls <see cref="Pump"/>. For crowds of clients.</param>
    public ServerLink(string address, string application, string version, bool isPumped = false)
    {
        var events = new EventBasedLiteNetListener();
        events.PeerConnectedEvent += peer => Greet(peer, application, version);
        events.NetworkReceiveEvent += (_, packet, _) => Receive(packet.GetRemainingBytesMemory());
        events.PeerDisconnectedEvent += (_, info) => Close(CauseOf(info));
        events.ConnectionRequestEvent += request => request.RejectForce();
        _manager = Datagrams.NewManager(events);
        _manager.UnsyncedEvents = true;
        _opening = Task.Factory.StartNew(() => Open(address, isPumped), TaskCreationOptions.LongRunning);
    }

    public bool TryReceive([NotNullWhen(true)] out ToClient? message) => _inbox.TryDequeue(out message);

    /// <summary>Does nothing unless the link is open.</summary>
    /// <exception cref="ArgumentException">The server would drop this client for the message.</exception>
    public void Send(ToServer message, Delivery delivery = Delivery.Reliable)
    {
        // Streams are frequent, and their writer leaves nothing to find.
        if (message is not ToServer.Stream && !message.IsWellFormed())
            throw new ArgumentException($"{message} breaks the protocol's bounds.");
        byte[] bytes = Wire.Encode(message);
        if (bytes.Length > Wire.LargestRequest - 2 * Cipher.TagSize)
            throw new ArgumentException($"{message} is too large to send.");
        if (_cipher is null)
            return;
        SendRaw(delivery == Delivery.Secured ? Wire.Encode(new ToServer.Sealed(_cipher.Seal(bytes))) : bytes, delivery);
    }

    /// <summary>Sends what has been queued now, and not with the transport's next tick.</summary>
    public void Flush()
    {
        KeepClockSet();
        if (_hasUnsent)
            _manager.TriggerUpdate();
        _hasUnsent = false;
    }

    /// <summary>Receives and sends for a link without threads.</summary>
    public void Pump(float elapsedMilliseconds)
    {
        if (!_opening.IsCompleted || !_manager.IsRunning)
            return;
        _manager.PollEvents();
        _manager.ManualUpdate(elapsedMilliseconds);
    }

    public void Dispose()
    {
        Close(DisconnectCause.ClosedByClient);
        // Stopping waits for the transport's threads, which a frame must not.
        _opening.ContinueWith(_ =>
        {
            _manager.Stop();
            _keys?.Dispose();
        });
    }

    internal void SendRaw(ReadOnlySpan<byte> bytes, Delivery delivery = Delivery.Reliable)
    {
        _peer?.Send(bytes, delivery == Delivery.Latest ? DeliveryMethod.Unreliable : DeliveryMethod.ReliableOrdered);
        _hasUnsent = true;
    }

    private static DisconnectCause CauseOf(DisconnectInfo info) =>
        info.Reason switch
        {
            _ when info.AdditionalData is { IsNull: false, AvailableBytes: 1 } said => (DisconnectCause)said.GetByte(),
            DisconnectReason.Timeout or DisconnectReason.PeerNotFound => DisconnectCause.TimedOut,
            DisconnectReason.RemoteConnectionClose => DisconnectCause.ServerStopped,
            DisconnectReason.InvalidProtocol => DisconnectCause.Incompatible,
            _ => DisconnectCause.Unreachable,
        };

    private static IPEndPoint? Resolve(string address)
    {
        try
        {
            var uri = new Uri($"udp://{address}");
            IPAddress? host = Dns.GetHostAddresses(uri.DnsSafeHost).MinBy(found => found.AddressFamily);
            return host is null ? null : new IPEndPoint(host, uri.Port);
        }
        catch (Exception exception) when (exception is SocketException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    private void Open(string address, bool isPumped)
    {
        _keys = Cipher.NewKeyPair();
        if (Resolve(address) is not { } server || !Bind(server.Address, isPumped))
            Close(DisconnectCause.Unreachable);
        else
            _manager.Connect(server, Wire.ProtocolKey);
    }

    private bool Bind(IPAddress server, bool isPumped)
    {
        _manager.IPv6Enabled = server.AddressFamily == AddressFamily.InterNetworkV6;
        return IPAddress.IsLoopback(server)
            ? _manager.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0, isPumped)
            : _manager.Start(IPAddress.Any, IPAddress.IPv6Any, 0, isPumped);
    }

    private void Greet(LiteNetPeer peer, string application, string version)
    {
        _peer = peer;
        SendRaw(Wire.Encode(new ToServer.Hello(application, version, _keys!.ExportSubjectPublicKeyInfo())));
        _manager.TriggerUpdate();
    }

    private void Receive(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            ToClient message = Wire.Decode<ToClient>(bytes);
            if (message is ToClient.Sealed secured && _cipher is not null)
                message = Wire.Decode<ToClient>(_cipher.Open(secured.Box));

            if (message is ToClient.Pong pong)
                TakePong(pong);
            else if (_inbox.Count >= LongestBacklog)
                Close(DisconnectCause.FellBehind);
            else if (message is not ToClient.Stream || _inbox.Count < LongestBacklogWithStreams)
                Keep(message);
        }
        catch (WireException)
        {
            Close(DisconnectCause.BadMessage);
        }
    }

    private void Keep(ToClient message)
    {
        lock (_gate)
        {
            if (_isClosed)
                return;
            if (message is ToClient.Welcome welcome)
            {
                _cipher = new Cipher(_keys!, welcome.PublicKey, welcome.Salt, isServer: false);
                _clockOffset = welcome.Time - SecondsAt(Stopwatch.GetTimestamp());
                Monitor.PulseAll(_gate);
            }
            _inbox.Enqueue(message);
        }
    }

    private void Close(DisconnectCause cause)
    {
        lock (_gate)
        {
            if (_isClosed)
                return;
            _isClosed = true;
            _inbox.Enqueue(new ToClient.Closed(cause));
            Monitor.PulseAll(_gate);
        }
        _peer?.Disconnect();
    }
}

public enum Delivery
{
    /// <summary>Once and in order.</summary>
    Reliable,

    /// <summary>Like <see cref="Reliable"/>, and encrypted on its way to the server and on from there.</summary>
    Secured,

    /// <summary>May be lost or overtaken: for what the next message replaces.</summary>
    Latest,
}
