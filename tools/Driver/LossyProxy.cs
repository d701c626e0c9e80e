using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Sarvoki.Driver;

/// <summary>A bad line between one client and a room server: it loses and delays datagrams in both directions.</summary>
public sealed class LossyProxy : IDisposable
{
    private const int PollMicroseconds = 1000;

    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    private readonly PriorityQueue<(byte[] Bytes, EndPoint To), long> _underWay = new();
    private readonly Random _random = new(1);
    private readonly IPEndPoint _server;
    private readonly Thread _relaying;
    private EndPoint? _client;
    private volatile bool _isStopping;

    public LossyProxy(string serverAddress)
    {
        _server = IPEndPoint.Parse(serverAddress);
        _socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        _relaying = new Thread(Relay) { IsBackground = true };
        _relaying.Start();
    }

    /// <summary>For the client to connect to, as HOST:PORT.</summary>
    public string Address => _socket.LocalEndPoint!.ToString()!;

    /// <summary>The share of datagrams that is lost; 1 cuts the line.</summary>
    public double Loss { get; set; }

    /// <summary>Each way.</summary>
    public int DelayMilliseconds { get; set; }

    /// <summary>Up to this much is added to each delay, which lets datagrams overtake each other.</summary>
    public int JitterMilliseconds { get; set; }

    /// <summary>Every datagram that came by, as an eavesdropper would have it.</summary>
    public ConcurrentQueue<byte[]> Seen { get; } = new();

    /// <summary>Sends a datagram to the server as if the client had.</summary>
    public void Inject(byte[] datagram) => _socket.SendTo(datagram, _server);

    public void Dispose()
    {
        _isStopping = true;
        _relaying.Join();
        _socket.Dispose();
    }

    private void Relay()
    {
        byte[] buffer = new byte[ushort.MaxValue];
        while (!_isStopping)
        {
            try
            {
                if (_socket.Poll(PollMicroseconds, SelectMode.SelectRead))
                    Take(buffer);
                while (_underWay.TryPeek(out var next, out long due) && due <= Environment.TickCount64)
                {
                    _underWay.Dequeue();
                    _socket.SendTo(next.Bytes, next.To);
                }
            }
            catch (SocketException)
            {
                // One end has gone, which on a bad line is only another loss.
            }
        }
    }

    private void Take(byte[] buffer)
    {
        EndPoint from = _server;
        byte[] datagram = buffer[.._socket.ReceiveFrom(buffer, ref from)];
        Seen.Enqueue(datagram);
        bool isFromServer = from.Equals(_server);
        if (!isFromServer)
            _client = from;
        if (_random.NextDouble() < Loss || _client is null)
            return;
        long due = Environment.TickCount64 + DelayMilliseconds + _random.Next(JitterMilliseconds + 1);
        _underWay.Enqueue((datagram, isFromServer ? _client : _server), due);
    }
}
