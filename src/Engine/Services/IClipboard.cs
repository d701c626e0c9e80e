namespace Sarvoki.Engine;

/// <summary>The system's clipboard; empty when it holds no text.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
