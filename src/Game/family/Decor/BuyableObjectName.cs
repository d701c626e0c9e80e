namespace Vantoro;

/// <summary>The name of a decor element, in the game data and in the profile. Content writes it as a plain text.</summary>
public sealed record BuyableObjectName
{
    public string Name = "";

    public static implicit operator string(BuyableObjectName element) => element.Name;

    public static BuyableObjectName Parse(string text) => new() { Name = text };

    public override string ToString() => Name;
}
