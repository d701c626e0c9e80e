namespace Vantoro;

/// <summary>The name under which a kill or an action is counted. Content writes it as a plain text.</summary>
public sealed record ItemName
{
    public string name;

    public ItemName(string name = "") => this.name = name;

    public static implicit operator string(ItemName item) => item.name;

    public static ItemName Parse(string text) => new(text);

    public override string ToString() => name;
}
