using System.Collections.Concurrent;
using System.Net;
using LiteNetLib.Layers;

namespace Sarvoki.Server;

/// <summary>
/// Sees each datagram before the transport does. It condemns a client for what would never reach the server as a
/// message: a flood of datagrams, or pieces of a message too large for one.
/// </summary>
internal sealed class PacketGuard() : PacketLayerBase(0)
{
    // In the first byte of the transport's header.
    private const byte FragmentFlag = 0x80;

    private readonly ConcurrentDictionary<(IPAddress Address, int Port), Client> _clients = new();

    public void Watch(Client client) => _clients[KeyOf(client.Peer)] = client;

    public void Forget(Client client) => _clients.TryRemove(KeyValuePair.Create(KeyOf(client.Peer), client));

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        if (length == 0 || !_clients.TryGetValue(KeyOf(endPoint), out Client? client))
            return;
        if (!client.Packets.TryUse())
            client.Condemn(DisconnectCause.Flooding, "too many datagrams");
        else if ((data[0] & FragmentFlag) != 0)
            client.Condemn(DisconnectCause.BadMessage, "an oversized message");
        if (client.Verdict is not null)
            length = 0;
    }

    public override void ProcessOutBoundPacket(
        ref IPEndPoint endPoint,
        ref byte[] data,
        ref int offset,
        ref int length
    ) { }

    private static (IPAddress, int) KeyOf(IPEndPoint endPoint) => (endPoint.Address, endPoint.Port);
}
