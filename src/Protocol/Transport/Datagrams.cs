using LiteNetLib;
using LiteNetLib.Layers;

namespace Sarvoki.Protocol;

/// <summary>The transport's settings that clients and the server share.</summary>
public static class Datagrams
{
    private const int Size = 1200;
    private const int HeartbeatMilliseconds = 2000;
    private const int SilenceMilliseconds = 10_000;

    // Left alone, the transport writes a line to the terminal for every packet it dislikes.
    static Datagrams() => NetDebug.Logger = new Silence();

    public static LiteNetManager NewManager(ILiteNetEventListener listener, PacketLayerBase? layer = null) =>
        new(listener, layer)
        {
            AutoRecycle = true,
            MtuOverride = Size,
            PingInterval = HeartbeatMilliseconds,
            DisconnectTimeout = SilenceMilliseconds,
        };

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}
