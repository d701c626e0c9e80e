namespace Vantoro;

/// <summary>One step of the first-run tutorial: a dialog of the elder, or a control to use.</summary>
public sealed class TurorialBlock
{
    /// <summary>The wait before the block shows.</summary>
    public float showInSeconds;

    public PartType Type;

    /// <summary>A dialog's name, or a tutorial element's.</summary>
    public string Key = "";

    /// <summary>Goes on to the next block as soon as this one shows.</summary>
    public bool fallthrough;
}
