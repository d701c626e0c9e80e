namespace Sarvoki.Engine;

/// <summary>
/// Streams an animator: its state, its speed and its parameters. Triggers are not sent; a copy fades into each state
/// that the owner enters, so a lost update or a late arrival still ends in the right one.
/// </summary>
public sealed class AnimatorSync : NetworkComponent, IStreamed
{
    private const float FadeSeconds = 0.15f;
    private const float GlideRate = 15f;
    private const float MostSpeed = 10f;

    // A copy that is further ahead in a state than this is still in the previous turn of it.
    private const float SameTurn = 0.4f;

    private Animator _animator = null!;
    private (AnimatorKey Key, bool Glides)[] _parameters = [];
    private float[] _targets = [];
    private int? _followedEntry;

    public void WriteStream(WireWriter writer)
    {
        if (_animator.Newest is not { } playing)
            return;
        writer.Write(_animator.EntryCount);
        writer.Write(playing.State.Index);
        writer.Write(playing.Phase);
        writer.Write(_animator.Speed);
        foreach ((AnimatorKey key, _) in _parameters)
            writer.Write(_animator.GetFloat(key));
    }

    public void ReadStream(ref WireReader reader, double sentAt)
    {
        (int entry, int index) = (reader.ReadInt(), reader.ReadInt());
        (float phase, float speed) = (reader.ReadFloat(), reader.ReadFloat());
        for (int i = 0; i < _targets.Length; i++)
            _targets[i] = reader.ReadFloat();
        AnimatorState state = _animator.Graph.AllStates[index];

        _animator.Speed = Math.Clamp(speed, 0f, MostSpeed);
        if (entry != _followedEntry && !HasEnteredByItself(state, phase))
            _animator.Play(state.Name, Calc.Clamp01(phase), _followedEntry is null ? 0f : FadeSeconds);
        _followedEntry = entry;
    }

    protected internal override void OnWake()
    {
        _animator = Owner.GetInChildren<Animator>();
        _parameters =
        [
            .. _animator
                .Graph.Parameters.Where(parameter => parameter.Value != ParameterKind.Trigger)
                .Select(parameter => ((AnimatorKey)parameter.Key, parameter.Value == ParameterKind.Float)),
        ];
        _targets = new float[_parameters.Length];
    }

    protected internal override void OnUpdate()
    {
        if (_followedEntry is null || IsMine)
            return;
        float glide = Calc.Damp(GlideRate, Time.RealDelta);
        for (int i = 0; i < _parameters.Length; i++)
        {
            (AnimatorKey key, bool glides) = _parameters[i];
            _animator.SetFloat(key, glides ? Calc.Lerp(_animator.GetFloat(key), _targets[i], glide) : _targets[i]);
        }
    }

    // The copy follows the graph's timed transitions too, and a remote call may have fired the same trigger.
    private bool HasEnteredByItself(AnimatorState state, float phase) =>
        _animator.Newest is { } playing
        && playing.State == state
        && (playing.Loops || playing.Phase < phase + SameTurn);
}
