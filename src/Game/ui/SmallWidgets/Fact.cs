namespace GameNGUI.Scripts;

/// <summary>The texts of a fact card, before and after it is unlocked.</summary>
public sealed class Fact : Component
{
    public string TitleOpened = "";
    public string DescriptionOpened = "";
    public string TitleClosed = "";
    public string DescriptionClosed = "";
}
