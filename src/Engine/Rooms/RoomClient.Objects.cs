namespace Sarvoki.Engine;

internal sealed partial class RoomClient
{
    public const float StreamInterval = 0.1f;

    private readonly Dictionary<int, NetworkView> _views = [];
    private readonly WireWriter _streamWriter = new();
    private int _lastViewNumber;
    private bool _hasLostViews;
    private double _nextStreamsAt;

    public Func<string, Template?>? TemplateLookup { get; set; }
    public RemoteCalls Calls { get; } = new();

    public NetworkView? FindView(int id) => _views.GetValueOrDefault(id).OrNull();

    /// <summary>Whether the other members have this view too.</summary>
    public bool IsShared(NetworkView view) => State == RoomState.InRoom && _views.GetValueOrDefault(view.Id) == view;

    public SceneObject? Create(
        string template,
        bool belongsToRoom,
        Vector3 position,
        Quaternion rotation,
        ReadOnlySpan<object?> data
    )
    {
        if (State != RoomState.InRoom || (belongsToRoom && !IsMaster))
        {
            EngineLog.Warn($"{template} was not created: that takes {(belongsToRoom ? "the master" : "a room")}");
            return null;
        }
        if (FindTemplate(template) is not { } found)
            return null;

        // Sent first, so that the calls which the new object makes as it wakes come after it.
        var record = new ObjectRecord(NextViewId(), template, belongsToRoom, position, rotation, WireWriter.Pack(data));
        Send(new ToServer.Create(record));
        return Spawn(record, found);
    }

    public void Destroy(SceneObject target)
    {
        if (target.Find<NetworkView>() is not { } view || !IsShared(view))
        {
            target.Destroy();
        }
        else if (view.IsMine)
        {
            Send(new ToServer.Destroy(view.Id));
            Discard(view.Id);
        }
        else
        {
            EngineLog.Warn($"{target} was not destroyed: only its owner may");
        }
    }

    /// <summary>For a view that ended here without the room's word, with its scene for instance.</summary>
    public void OnViewDestroyed(NetworkView view)
    {
        if (!IsShared(view))
            return;
        _views.Remove(view.Id);
        if (view.OwnerId == MemberId)
            Send(new ToServer.Destroy(view.Id));
        else
            _hasLostViews = true;
    }

    // A scene that is loaded anew in a room takes the copies of the others' objects with it.
    private void RecoverLostViews()
    {
        if (_hasLostViews && State == RoomState.InRoom)
            Send(new ToServer.ResendObjects());
        _hasLostViews = false;
    }

    // Counting on, in place of taking the lowest free number, keeps a late message from reaching a successor.
    private int NextViewId()
    {
        int id;
        do
        {
            _lastViewNumber = _lastViewNumber % (Wire.ViewsPerMember - 1) + 1;
            id = MemberId * Wire.ViewsPerMember + _lastViewNumber;
        } while (_views.ContainsKey(id));
        return id;
    }

    private Template? FindTemplate(string name)
    {
        Template? template = Resources.Load<Template>(name) ?? TemplateLookup?.Invoke(name);
        if (template is null)
            EngineLog.Error($"Object not found in scene or resources: {name}");
        // The name may be a stranger's, who must not be able to open any window or effect on this machine.
        else if (template.Sample.Find<NetworkView>() is null)
            EngineLog.Error($"{name} cannot be created over the network: it has no {nameof(NetworkView)}");
        else
            return template;
        return null;
    }

    private void Spawn(ObjectRecord record)
    {
        bool isOwn = !record.BelongsToRoom && Wire.CreatorOf(record.View) == MemberId;
        if (!isOwn && !_views.ContainsKey(record.View) && FindTemplate(record.Template) is { } template)
            Spawn(record, template);
    }

    private SceneObject Spawn(ObjectRecord record, Template template)
    {
        SceneObject copy = template.Spawn(
            record.Position,
            record.Rotation,
            setUp: unwoken => (_views[record.View] = unwoken.Get<NetworkView>()).Adopt(record)
        );
        foreach (NetworkComponent listener in copy.GetAllInChildren<NetworkComponent>())
        {
            if (!listener.IsDoomed)
                listener.Guarded(static component => ((NetworkComponent)component).OnNetworkCreated());
        }
        return copy;
    }

    private void Discard(int id)
    {
        if (_views.Remove(id, out NetworkView? view))
            view.Owner.Destroy();
    }

    private void DiscardViews(Func<NetworkView, bool> isAffected)
    {
        foreach (NetworkView view in _views.Values.Where(isAffected).ToArray())
            Discard(view.Id);
    }

    private void SendStreams()
    {
        if (State != RoomState.InRoom || IsPaused || Time.RealElapsed < _nextStreamsAt)
            return;
        _nextStreamsAt = Math.Max(_nextStreamsAt + StreamInterval, Time.RealElapsed + StreamInterval / 2);
        Delivery delivery = _lockstepClock is null ? Delivery.Latest : Delivery.Reliable;
        foreach (NetworkView view in _views.Values)
        {
            if (view is { IsMine: true, IsLive: true })
                view.SendStream(_streamWriter, delivery);
        }
    }
}
