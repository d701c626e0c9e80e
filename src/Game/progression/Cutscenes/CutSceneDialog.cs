namespace Vantoro;

/// <summary>A dialog of a cutscene: the phrases it says, in order.</summary>
public sealed class CutSceneDialog
{
    public string dialogName = "";

    [Term]
    public string[] phraseKeys = [];
}
