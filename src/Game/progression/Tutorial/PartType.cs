namespace Vantoro;

/// <summary>What a block of the tutorial shows.</summary>
public enum PartType
{
    CutScene = 0,
    TutorialBlock = 1,
}
