namespace GameNGUI.Scripts;

/// <summary>Shows the next tip each time the loading screen comes up.</summary>
public sealed class TipsController : Component
{
    private const string IndexKey = "tipCtrl_curTipIndex";

    [Authored]
    public Tip[] Tips = null!;

    [Authored]
    public Label TipText = null!;

    protected override void OnStart()
    {
        int index = LocalStorage.GetInt(IndexKey, 0);
        // The stored index may come from a version with more tips.
        if (index < 0 || index >= Tips.Length)
            index = 0;
        Tips[index].TipObject.SetActive(true);
        TipText.Term = Tips[index].TipTextKey;
        LocalStorage.SetInt(IndexKey, (index + 1) % Tips.Length);
    }
}
