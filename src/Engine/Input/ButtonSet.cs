namespace Sarvoki.Engine;

/// <summary>Numbered buttons as they are in this frame and as they were in the last.</summary>
internal sealed class ButtonSet(int count)
{
    private readonly bool[] _now = new bool[count];
    private readonly bool[] _before = new bool[count];
    private readonly bool[] _taken = new bool[count];

    public bool HasChanged => !_now.AsSpan().SequenceEqual(_before);

    public bool IsHeld(int button) => _now[button] && !_taken[button];

    public bool WentDown(int button) => _now[button] && !_before[button] && !_taken[button];

    public bool WentUp(int button) => !_now[button] && _before[button] && !_taken[button];

    /// <summary>Hides a button that went down from everyone else until it has been let go.</summary>
    public void Take(int button) => _taken[button] = true;

    public void BeginFrame()
    {
        // Its release was hidden in the frame that saw it.
        for (int i = 0; i < _now.Length; i++)
            _taken[i] &= _now[i];
        _now.CopyTo(_before, 0);
    }

    /// <summary>Refuses a change that would undo one of this frame before anybody saw it.</summary>
    public bool TrySet(int button, bool isDown)
    {
        if (_now[button] != isDown && _now[button] != _before[button])
            return false;
        _now[button] = isDown;
        return true;
    }

    public void ReleaseAll() => Array.Clear(_now);
}
