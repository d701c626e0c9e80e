namespace Sarvoki.Engine;

/// <summary>One playing of a sound. Its end goes by the game's clock, so that it is the same with and without speakers.</summary>
internal sealed class Voice(Sound sound, float pitch, bool loops, double startTime)
{
    // Changes of volume, stopping included, are spread over 10 ms; a jump would click.
    private const float GainStep = 100f / Sound.SampleRate;
    private const double SpeakerLag = 1.0;

    private double _position;
    private float _gain = -1f;
    private double _endTime = loops ? double.MaxValue : startTime + sound.Duration / pitch;
    private volatile bool _isStopped;

    public float Volume { get; set; }
    public bool IsSilent { get; private set; }

    public bool IsPlaying(double now) => now < _endTime;

    public bool IsLongOver(double now) => now - SpeakerLag > _endTime;

    public void Stop(double now)
    {
        _endTime = Math.Min(_endTime, now);
        _isStopped = true;
    }

    public void AddTo(Span<float> buffer, float master)
    {
        float[] samples = sound.Samples;
        float target = _isStopped ? 0f : Volume * master;
        if (_gain < 0f)
            _gain = target;

        for (int i = 0; i < buffer.Length && !IsSilent; i += AudioMixer.Channels)
        {
            int index = (int)_position;
            float next = index + 1 < samples.Length ? samples[index + 1] : samples[0];
            _gain = Calc.MoveTowards(_gain, target, GainStep);
            float sample = Calc.Lerp(samples[index], next, (float)(_position - index)) * _gain;
            buffer[i] += sample;
            buffer[i + 1] += sample;

            _position += pitch;
            IsSilent = (_isStopped && _gain == 0f) || (!loops && _position >= samples.Length);
            _position %= samples.Length;
        }
    }
}
