namespace Sarvoki.Engine;

/// <summary>Sounds of one kind, such as the music or the interface, whose level the mix sets together.</summary>
internal sealed class AudioGroup
{
    private volatile float _level = 1f;

    public float Level
    {
        get => _level;
        set => _level = MathF.Max(value, 0f);
    }
}
