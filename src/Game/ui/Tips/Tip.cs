/*
 * Pairs a tip's text key with the object TipsController shows beside it.
 */
namespace GameNGUI.Scripts;

public sealed class Tip
{
    [Authored, Term]
    public string TipTextKey = null!;

    [Authored]
    public SceneObject TipObject = null!;
}
