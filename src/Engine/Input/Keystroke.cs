namespace Sarvoki.Engine;

/// <summary>
/// One step of typing: either <see cref="Text"/> as the layout produced it, or a <see cref="Key"/> that went down or
/// repeats. <see cref="Control"/> also stands for the command key.
/// </summary>
public readonly record struct Keystroke(Key Key, string? Text, bool Shift, bool Control);
