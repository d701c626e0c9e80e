namespace Vantoro;

/// <summary>The id of a dialog. Content writes it as a plain text.</summary>
public sealed class DialogName(string? name = null)
{
    public string? name = name;

    public static DialogName Parse(string text) => new(text);

    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(false, nameof(name))]
    public bool Empty() => string.IsNullOrEmpty(name);
}
