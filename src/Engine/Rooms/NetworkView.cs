namespace Sarvoki.Engine;

/// <summary>
/// Makes an object one and the same on every client: the address of its remote calls and streams. A view that was not
/// created through the room, such as one placed in a scene, has no id; it is the master's, and its calls stay here.
/// </summary>
public sealed class NetworkView : Component
{
    // Taken before anything wakes, so that the sections line up even if a client later removes a component.
    private List<IStreamed> _streamed = [];
    private (int Sender, double Time) _lastStream;

    public int Id { get; private set; }

    /// <summary>The id of the member that owns the view, or 0 when it is the room's.</summary>
    public int OwnerId { get; private set; }

    /// <summary>As its creator gave it. The creator may be anyone, so check each item's type.</summary>
    public IReadOnlyList<object?> CreationData { get; private set; } = [];

    /// <summary>Whether this client controls the object, as it does every object of an offline game.</summary>
    public bool IsMine =>
        OwnerId != 0 ? OwnerId == Client.MemberId : Client.IsMaster || (Id == 0 && Client.State != RoomState.InRoom);

    private static RoomClient Client => Runtime.Current.Rooms;

    /// <summary>Calls the <see cref="RemoteCallAttribute">marked</see> method of that name on this object's components.</summary>
    public void Call(string method, CallTarget target, params ReadOnlySpan<object?> arguments) =>
        Call(method, target, WireWriter.Pack(arguments), Delivery.Reliable);

    /// <summary>Like <see cref="Call(string, CallTarget, ReadOnlySpan{object?})"/>, and encrypted on its way.</summary>
    public void CallSecured(string method, CallTarget target, params ReadOnlySpan<object?> arguments) =>
        Call(method, target, WireWriter.Pack(arguments), Delivery.Secured);

    internal void Adopt(ObjectRecord record)
    {
        Id = record.View;
        OwnerId = record.BelongsToRoom ? 0 : Wire.CreatorOf(record.View);
        CreationData = WireReader.Unpack(record.Data);
        _streamed = Owner.GetAll<IStreamed>();
    }

    internal void SendStream(WireWriter writer, Delivery delivery)
    {
        if (_streamed.Count == 0)
            return;
        try
        {
            byte[][] sections = new byte[_streamed.Count][];
            for (int i = 0; i < sections.Length; i++)
            {
                if (_streamed[i] is Component { IsLive: true })
                    _streamed[i].WriteStream(writer);
                sections[i] = writer.Take();
            }
            Client.Send(new ToServer.Stream(Id, Client.NetworkTime, sections), delivery);
        }
        catch (Exception exception)
        {
            writer.Take();
            EngineLog.Failure(this, exception);
        }
    }

    internal void ReadStream(ToClient.Stream stream)
    {
        bool isOvertaken = stream.Sender == _lastStream.Sender && stream.Time <= _lastStream.Time;
        if (isOvertaken || (IsMine && _lastStream != default))
            return;
        _lastStream = (stream.Sender, stream.Time);
        for (int i = 0; i < Math.Min(_streamed.Count, stream.Sections.Length); i++)
        {
            if (stream.Sections[i].Length == 0 || _streamed[i] is not Component { IsLive: true } component)
                continue;
            try
            {
                var reader = new WireReader(stream.Sections[i]);
                _streamed[i].ReadStream(ref reader, stream.Time);
            }
            catch (Exception exception)
            {
                EngineLog.Error($"{component}: a stream update was not taken: {exception.Message}");
            }
        }
    }

    protected internal override void OnDestroyed() => Client.OnViewDestroyed(this);

    private void Call(string method, CallTarget target, byte[] arguments, Delivery delivery)
    {
        bool isMaster = Client.IsMaster || (Id == 0 && IsMine);
        bool runsHere =
            target is CallTarget.All or CallTarget.AllBuffered || (target == CallTarget.MasterClient && isMaster);
        // Sent first, so that the calls which this one causes come after it everywhere.
        if (Client.IsShared(this) && !(target == CallTarget.MasterClient && isMaster))
            Client.Send(new ToServer.Call(Id, method, target, arguments), delivery);
        if (runsHere)
            Client.Calls.Run(
                this,
                method,
                arguments,
                new CallInfo(Client.MemberId, isMaster, IsMine),
                isFromAfar: false
            );
    }
}
