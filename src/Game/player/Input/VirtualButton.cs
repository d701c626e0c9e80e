namespace Assets.Scripts.Input;

/// <summary>Tells of a press or a release in the frame after it, so that the order of updates does not matter.</summary>
public sealed class VirtualButton
{
    private const long LongAgo = -5;

    private long m_LastPressedFrame = LongAgo;
    private long m_ReleasedFrame = LongAgo;
    private bool m_Pressed;

    public bool GetButton => m_Pressed;
    public bool GetButtonDown => m_LastPressedFrame == Time.Frame - 1;
    public bool GetButtonUp => m_ReleasedFrame == Time.Frame - 1;

    public void Pressed()
    {
        if (!m_Pressed)
            (m_Pressed, m_LastPressedFrame) = (true, Time.Frame);
    }

    public void Released() => (m_Pressed, m_ReleasedFrame) = (false, Time.Frame);
}
