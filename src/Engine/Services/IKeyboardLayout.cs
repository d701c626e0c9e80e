namespace Sarvoki.Engine;

/// <summary>
/// The user's keyboard layout. Keys go by their position, so that the same fingers steer on any layout, but a
/// button's hint must show what is printed on the key at that position.
/// </summary>
public interface IKeyboardLayout
{
    /// <summary>The character on the key at this position, or null where the layout has none to tell.</summary>
    string? LabelOf(Key key);
}
