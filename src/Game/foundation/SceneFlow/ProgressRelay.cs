namespace Assets.Scripts;

/// <summary>Hands progress on to whatever content binds to it.</summary>
public sealed class ProgressRelay : Component, IProgressBar
{
    public EventBinding<float> Changed { get; } = new();

    public void SetProgress(float val) => Changed.Raise(val);
}
