namespace Sarvoki.Engine;

/// <summary>
/// A component, in a template beside a <see cref="NetworkView"/>, whose state the owner sends to the other clients ten
/// times a second. An update may be lost, so each must hold the whole state.
/// </summary>
public interface IStreamed
{
    void WriteStream(WireWriter writer);

    /// <summary>A value of the wrong type throws and is logged, so read all values before using any.</summary>
    /// <param name="sentAt">In network time.</param>
    void ReadStream(ref WireReader reader, double sentAt);
}
