namespace Sarvoki.Engine;

/// <summary>Binds a graph's property tracks to the objects round one animator, and writes their mixed values.</summary>
internal sealed class TrackPlayer
{
    private readonly List<Channel> _channels = [];

    public TrackPlayer(AnimatorGraph graph, SceneObject owner)
    {
        IEnumerable<(AnimatorState State, PropertyTrack Track)> tracks = graph.AllStates.SelectMany(
            state => state.Tracks,
            (state, track) => (state, track)
        );
        foreach (var property in tracks.GroupBy(entry => (entry.Track.Target, entry.Track.Property)))
        {
            if (
                ObjectPaths.Find(property.Key.Target, owner) is not { } target
                || Bind(target, property.Key.Property) is not { } channel
            )
            {
                Faults.Add($"there is no {property.Key.Property} on {property.Key.Target} to animate");
                continue;
            }
            foreach ((AnimatorState state, PropertyTrack track) in property)
                channel.Tracks[state] = track;
            _channels.Add(channel);
        }
    }

    public List<string> Faults { get; } = [];

    public void Mix(Playback playback, float strength)
    {
        foreach (Channel channel in _channels)
        {
            Vector4 value = channel.Tracks.GetValueOrDefault(playback.State)?.ValueAt(playback.Phase) ?? channel.Rest;
            channel.Value = Vector4.Lerp(channel.Value, value, strength);
        }
    }

    public void RestoreRest()
    {
        _channels.ForEach(static channel => channel.Value = channel.Rest);
        Write();
    }

    // Only changes are written, so a property at rest is left to whoever else sets it.
    public void Write()
    {
        foreach (Channel channel in _channels)
        {
            if (channel.Value != channel.Written)
                channel.Set(channel.Written = channel.Value);
        }
    }

    private static Channel? Bind(SceneObject target, string property)
    {
        (Vector3 position, Quaternion rotation, Vector3 scale) = (
            target.LocalPosition,
            target.LocalRotation,
            target.LocalScale
        );
        return property.Split('.') switch
        {
            ["position"] => new Channel(default, value => target.LocalPosition = position + value.AsVector3()),
            ["rotation"] => new Channel(
                default,
                value => target.LocalRotation = rotation * Rotations.FromEuler(value.AsVector3())
            ),
            ["scale"] => new Channel(Vector4.One, value => target.LocalScale = scale * value.AsVector3()),
            ["active"] => new Channel(
                new Vector4(target.ActiveSelf ? 1f : 0f),
                value => target.SetActive(value.X > 0.5f)
            ),
            [var component, var member] => BindMember(target, component, member),
            _ => null,
        };
    }

    private static Channel? BindMember(SceneObject target, string typeName, string memberName)
    {
        TypeRegistry types = Runtime.Current.Library.Types;
        if (
            types.Find(typeName) is not { } type
            || target.Find(type) is not { } component
            || types.MembersOf(type).Find(memberName) is not { } member
        )
            return null;
        return member.Get(component) switch
        {
            float rest => new Channel(new Vector4(rest), value => member.Set(component, value.X)),
            bool rest => new Channel(new Vector4(rest ? 1f : 0f), value => member.Set(component, value.X > 0.5f)),
            Vector2 rest => new Channel(rest.AsVector4(), value => member.Set(component, value.AsVector2())),
            Vector3 rest => new Channel(rest.AsVector4(), value => member.Set(component, value.AsVector3())),
            Color rest => new Channel(rest.ToVector(), value => member.Set(component, Color.FromVector(value))),
            _ => null,
        };
    }

    private sealed class Channel(Vector4 rest, Action<Vector4> set)
    {
        public Dictionary<AnimatorState, PropertyTrack> Tracks { get; } = [];
        public Action<Vector4> Set { get; } = set;
        public Vector4 Rest { get; } = rest;
        public Vector4 Value { get; set; } = rest;
        public Vector4 Written { get; set; } = rest;
    }
}
