/*
 * Follows a room from the request to enter it until the server's word that it is left. Request,
 * Leave and SetProperty act only in the state that fits, and the server's messages come through
 * HandleInRoom, which brings members, properties, views and master up to date before listeners
 * hear of a change. Leaving has two halves: ForgetRoom drops the room's data at once, and OnLeft
 * discards its views when the answer or the end of the connection comes.
 */
namespace Sarvoki.Engine;

internal sealed partial class RoomClient
{
    // How many of this client's writes to a key the server has yet to confirm.
    private readonly Dictionary<string, int> _unconfirmed = [];

    // Between asking to leave and the server's answer, what arrives is still the old room's.
    private bool _isLeaving;
    /// <summary>
    /// Keeps its old value after the room is left, so IsMaster asks for the state as well.
    /// </summary>
    private int _masterId;

    public string RoomName { get; private set; } = "";
    public int MemberId { get; private set; }
    public List<RoomMember> Members { get; } = [];
    public Dictionary<string, object?> Properties { get; } = [];
    public bool IsMaster => State == RoomState.InRoom && MemberId == _masterId;

    /// <summary>The chat client that is connected through this room.</summary>
    public ChatClient? Chat { get; set; }

    /// <summary>
    /// Moving to Joining at once makes a second request do nothing until Joined or Refused has
    /// arrived.
    /// </summary>
    public void Request(ToServer request)
    {
        if (State != RoomState.Connected)
            return;
        Send(request);
        State = RoomState.Joining;
    }

    public void Leave()
    {
        if (State != RoomState.InRoom)
            return;
        Send(new ToServer.Leave());
        ForgetRoom();
        (State, _isLeaving) = (RoomState.Connected, true);
    }

    /// <summary>
    /// The value is stored as it reads after packing and unpacking, the same form in which
    /// OnPropertySet stores what the server sends.
    /// </summary>
    public void SetProperty(string key, object? value)
    {
        if (State != RoomState.InRoom)
            return;
        byte[] packed = WireWriter.Pack([value]);
        Send(new ToServer.SetProperty(key, packed));
        Properties[key] = WireReader.Unpack(packed)[0];
        _unconfirmed[key] = _unconfirmed.GetValueOrDefault(key) + 1;
    }

    private void HandleInRoom(ToClient? message)
    {
        switch (message)
        {
            case ToClient.Joined joined:
                (State, RoomName, MemberId, _masterId) = (RoomState.InRoom, joined.Room, joined.You, joined.Master);
                Members.AddRange(joined.Members);
                Tell(listener => listener.OnJoinedRoom());
                break;
            case ToClient.Refused refused:
                OnRefused(refused.Request);
                break;
            case ToClient.MemberJoined { Member: var member }:
                Members.Add(member);
                Tell(listener => listener.OnMemberJoined(member));
                break;
            case ToClient.MemberLeft left:
                OnMemberLeft(left);
                break;
            case ToClient.PropertySet property:
                OnPropertySet(property);
                break;
            case ToClient.Created created:
                Spawn(created.Object);
                break;
            case ToClient.Destroyed destroyed:
                Discard(destroyed.View);
                break;
            case ToClient.Call call when FindView(call.View) is { } view:
                Calls.Run(view, call.Method, call.Arguments, call.Info, isFromAfar: call.Info.Sender != MemberId);
                break;
            case ToClient.Stream stream:
                FindView(stream.View)?.ReadStream(stream);
                break;
        }
    }

    private void OnRefused(RoomRequest request)
    {
        State = RoomState.Connected;
        Tell(
            request switch
            {
                RoomRequest.JoinRandom => listener => listener.OnRandomJoinFailed(),
                RoomRequest.Join => listener => listener.OnJoinFailed(),
                _ => listener => listener.OnCreateRoomFailed(),
            }
        );
    }

    /// <summary>
    /// Members, views and master are settled before the first callback, so listeners already see
    /// the room without the member. The id must be in the list, as Single throws otherwise.
    /// </summary>
    private void OnMemberLeft(ToClient.MemberLeft left)
    {
        RoomMember member = Members.Single(each => each.Id == left.Member);
        Members.Remove(member);
        Calls.Forget(member.Id);
        DiscardViews(view => view.OwnerId == member.Id);
        bool isNewMaster = _masterId != left.Master;
        _masterId = left.Master;

        Tell(listener => listener.OnMemberLeft(member));
        if (isNewMaster)
            Tell(listener => listener.OnMasterChanged());
    }

    /// <summary>
    /// After two writes of our own to one key the count is 2. The first echo lowers it to 1 and
    /// leaves the second value in place; the second lowers it to 0 and stores. Another member's
    /// write that arrives in between is not stored, yet the callback reports it.
    /// </summary>
    private void OnPropertySet(ToClient.PropertySet property)
    {
        object? value = WireReader.Unpack(property.Value)[0];
        int unconfirmed = _unconfirmed.GetValueOrDefault(property.Key);
        if (unconfirmed > 0 && property.Sender == MemberId)
            _unconfirmed[property.Key] = --unconfirmed;
        // A write of our own that is still under way will come after this one, on the server too.
        if (unconfirmed == 0)
            Properties[property.Key] = value;

        // A property that arrives before Joined is stored without a callback, ready for
        // OnJoinedRoom to read.
        if (State != RoomState.InRoom)
            return;
        Dictionary<string, object?> changed = new() { [property.Key] = value };
        Tell(listener => listener.OnRoomPropertiesChanged(changed));
    }

    /// <summary>
    /// Listeners are told before the views are discarded, so they can still find them.
    /// </summary>
    private void OnLeft()
    {
        _isLeaving = false;
        Tell(listener => listener.OnLeftRoom());
        DiscardViews(_ => true);
    }

    /// <summary>
    /// _hasLostViews is cleared before IsPaused, whose setter could otherwise ask for the objects
    /// of the room that is being left.
    /// </summary>
    private void ForgetRoom()
    {
        (RoomName, _hasLostViews, IsPaused) = ("", false, false);
        Members.Clear();
        Properties.Clear();
        _unconfirmed.Clear();
        Calls.ForgetAll();
        Chat?.LoseConnection();
    }
}
