/*
 * Keeps the room's shared objects and relays what members do to them. Each object is found by its
 * view id, from which its creator is also worked out. Create, Destroy and the two Relay methods
 * pass a member's action on to others and record what a later newcomer needs: the object, its last
 * stream and the buffered calls. SendObjects replays that record, objects first, because streams
 * and calls name a view that must already exist.
 */
namespace Sarvoki.Server;

internal sealed partial class Room
{
    // In the order of their creation: a later object may refer to an earlier one.
    private readonly OrderedDictionary<int, SharedObject> _objects = [];
    private readonly List<BufferedCall> _bufferedCalls = [];

    private void SendObjects(Client newcomer)
    {
        foreach (SharedObject shared in _objects.Values)
        {
            newcomer.Send(new ToClient.Created(shared.Creator, shared.Record));
            if (shared.LastStream is { } stream)
                newcomer.Send(stream, Delivery.Reliable);
        }
        foreach (BufferedCall call in _bufferedCalls)
            newcomer.Send(call.Message, call.Delivery);
    }

    /// <summary>
    /// A room object belongs to whoever is master now, so it passes to the next member when the
    /// master leaves. Any other object stays with the member whose id is in its view.
    /// </summary>
    private bool Owns(Member member, SharedObject shared) =>
        shared.Record.BelongsToRoom ? member == Master : member.Id == shared.Creator;

    private void Create(Member sender, ObjectRecord record)
    {
        if (Wire.CreatorOf(record.View) != sender.Id || _objects.ContainsKey(record.View))
            throw new WireException("a view id that is not its to give");
        if (record.BelongsToRoom && sender != Master)
            throw new WireException("a room object from another than the master");
        // Only the master gets this far with a room object, so Owns then counts all the room's
        // objects. Otherwise it counts the sender's own: with 32 of them at a limit of 32, the
        // next one throws.
        int alike = _objects.Values.Count(other =>
            other.Record.BelongsToRoom == record.BelongsToRoom && Owns(sender, other)
        );
        if (alike >= (record.BelongsToRoom ? limits.RoomObjects : limits.ObjectsPerMember))
            throw new WireException("too many objects");

        _objects[record.View] = new SharedObject(record);
        Broadcast(new ToClient.Created(sender.Id, record), except: sender);
    }

    private void Destroy(Member sender, int view)
    {
        if (FindOwn(sender, view) is null)
            return;
        // The calls buffered for the view go with it, or a newcomer would be sent calls for an
        // object it was never shown.
        Forget(view);
        Broadcast(new ToClient.Destroyed(view), except: sender);
    }

    private void RemoveObjectsOf(Member leaver)
    {
        // The loop runs over a copy because Forget removes from _objects. Room objects stay for
        // the next master.
        foreach (SharedObject shared in _objects.Values.ToArray())
        {
            if (!shared.Record.BelongsToRoom && shared.Creator == leaver.Id)
                Forget(shared.Record.View);
        }
    }

    private void Forget(int view)
    {
        _objects.Remove(view);
        _bufferedCalls.RemoveAll(call => call.View == view);
    }

    /// <summary>
    /// An unknown view gives null, as it may just have been destroyed, but a view that is another's
    /// throws.
    /// </summary>
    private SharedObject? FindOwn(Member sender, int view) =>
        !_objects.TryGetValue(view, out SharedObject? shared) ? null
        : Owns(sender, shared) ? shared
        : throw new WireException("it acted for a view that is another's");

    private void Relay(Member sender, ToServer.Stream stream, Delivery delivery)
    {
        // A stream from the sender's last room can arrive late, and name a view that is another's here.
        if (!_objects.TryGetValue(stream.View, out SharedObject? shared) || !Owns(sender, shared))
            return;
        shared.LastStream = Wire.Encode(new ToClient.Stream(sender.Id, stream.View, stream.Time, stream.Sections));
        Broadcast(shared.LastStream, delivery, except: sender);
    }

    private void Relay(Member sender, ToServer.Call call, Delivery delivery)
    {
        if (!_objects.TryGetValue(call.View, out SharedObject? shared))
            return;
        // A member may call on a view it does not own; the receivers learn from these flags who
        // called. A buffered call is kept already encoded, so newcomers see the flags as they were
        // when it was made.
        var info = new CallInfo(sender.Id, IsMaster: sender == Master, IsOwner: Owns(sender, shared));
        byte[] message = Wire.Encode(new ToClient.Call(info, call.View, call.Method, call.Arguments));

        if (call.Target == CallTarget.AllBuffered)
        {
            // Calls stay after their sender leaves, and Forget frees their places in the count
            // when their view goes.
            if (_bufferedCalls.Count(kept => kept.Sender == sender.Id) >= limits.BufferedCallsPerMember)
                throw new WireException("too many buffered calls");
            _bufferedCalls.Add(new BufferedCall(sender.Id, call.View, message, delivery));
        }

        // A sender that is among the targets has run the call itself.
        if (call.Target == CallTarget.MasterClient)
            Master.Client.Send(message, delivery);
        else
            Broadcast(message, delivery, except: sender);
    }

    private sealed record BufferedCall(int Sender, int View, byte[] Message, Delivery Delivery);

    private sealed class SharedObject(ObjectRecord record)
    {
        public ObjectRecord Record { get; } = record;
        public int Creator => Wire.CreatorOf(Record.View);

        /// <summary>Shows a newcomer the object where it is now, and not where it was created.</summary>
        public byte[]? LastStream { get; set; }
    }
}
