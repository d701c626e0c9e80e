using LiteNetLib;

namespace Sarvoki.Server;

/// <summary>One connection, and all that the server knows of it.</summary>
internal sealed class Client(LiteNetPeer peer, RoomLimits limits)
{
    public LiteNetPeer Peer { get; } = peer;
    public long ConnectedAt { get; } = Environment.TickCount64;
    public Allowance Messages { get; } = new(limits.MessagesPerSecond);
    public Allowance ChatLines { get; } = new(limits.ChatLinesPerSecond);
    public Allowance Resends { get; } = new(perSecond: 1);

    /// <summary>Acknowledgements are datagrams too, hence the margin.</summary>
    public Allowance Packets { get; } = new(2 * limits.MessagesPerSecond);

    /// <summary>Null until the client has said hello.</summary>
    public Cipher? Cipher { get; set; }

    public Realm Realm { get; set; }
    public Member? Member { get; set; }

    public Verdict? Verdict { get; private set; }

    /// <summary>For where the client cannot be dropped on the spot: it is no longer heard, and dropped soon after.</summary>
    public void Condemn(DisconnectCause cause, string? offence) => Verdict ??= new Verdict(cause, offence);

    public void Send(ToClient message) => Send(Wire.Encode(message), Delivery.Reliable);

    public void Send(byte[] message, Delivery delivery)
    {
        if (delivery != Delivery.Latest && Peer.GetPacketsCountInReliableQueue(ordered: true) > limits.UnsentPerClient)
            Condemn(DisconnectCause.FellBehind, "it does not take its messages");
        if (Verdict is not null)
            return;
        if (delivery == Delivery.Secured)
            message = Wire.Encode(new ToClient.Sealed(Cipher!.Seal(message)));
        Peer.Send(message, delivery == Delivery.Latest ? DeliveryMethod.Unreliable : DeliveryMethod.ReliableOrdered);
    }
}

/// <summary>The clients that can meet each other.</summary>
internal readonly record struct Realm(string Application, string Version);

/// <summary>Why a client goes. One that has merely disconnected committed no offence.</summary>
internal sealed record Verdict(DisconnectCause Cause, string? Offence);
