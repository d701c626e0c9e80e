namespace GameNGUI.Scripts;

/// <summary>A window that asks the player to visit the game's page in the store.</summary>
public abstract class StorePagePrompt : AbstractWindowNGUIController
{
    public override void Open()
    {
        base.Open();
        ReportShown(RpgData.CurrentPlayerLevel);
    }

    public void OpenPlayMarketLink()
    {
        ReportAccepted(RpgData.CurrentPlayerLevel);
        RpgData.IsRated = true;
        Utils.OpenRateUs();
        Close();
    }

    public void RejectToRate()
    {
        OnRejected(RpgData.CurrentPlayerLevel);
        Close();
    }

    protected abstract void ReportShown(int level);

    protected abstract void ReportAccepted(int level);

    protected abstract void OnRejected(int level);
}
