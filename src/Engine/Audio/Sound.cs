namespace Sarvoki.Engine;

/// <summary>A mono recording, with samples from -1 to 1.</summary>
public sealed class Sound(float[] samples) : IAsset
{
    public const int SampleRate = 44100;

    public float[] Samples { get; } = samples;
    public float Duration => (float)Samples.Length / SampleRate;
}
