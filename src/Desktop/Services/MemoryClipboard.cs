namespace Sarvoki.Desktop;

/// <summary>The clipboard of a game that must not touch the user's own.</summary>
internal sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
