using System.Globalization;

namespace GameNGUI.Scripts;

/// <summary>
/// One place in the scene list: a built-in scene or a downloadable pack. Exactly one of its three buttons shows.
/// The list fills the fields before the row first shows.
/// </summary>
public abstract class BundleRowBase : Component
{
    /// <summary>The pack's name, or the full name of a built-in scene.</summary>
    public string bundleName = "";

    /// <summary>In coins; a pack of price 0 is free.</summary>
    public int price;

    /// <summary>The name shown, already in the player's language.</summary>
    public string desc = "";

    public bool isStatic;

    [Authored]
    public Label sceneDesc = null!;

    [Authored]
    public SceneObject downloadButton = null!;

    [Authored]
    public SceneObject playButton = null!;

    [Authored]
    public SceneObject buyButton = null!;

    /// <summary>The label on the buy button that carries the price.</summary>
    [Authored]
    public Label priceLabel = null!;

    public void ShowActiveButton()
    {
        if (isStatic)
            ShowPlayButton();
        else if (price > 0 && !BundleUtils.IsBundlePurchased(bundleName) && !RpgData.PurchasedSeasonPass)
            ShowBuyButton();
        else if (!BundleUtils.BundleExistsAndValid(bundleName))
            ShowDownloadbutton();
        else
            ShowPlayButton();
    }

    public void ShowDownloadbutton() => Show(downloadButton);

    public void ShowPlayButton() => Show(playButton);

    public void ShowBuyButton() => Show(buyButton);

    protected abstract void ShowIcon();

    protected override void OnStart()
    {
        sceneDesc.Text = Label.Escape(desc);
        if (price > 0)
            priceLabel.Text = price.ToString(CultureInfo.InvariantCulture);
        ShowIcon();
        ShowActiveButton();
    }

    private void Show(SceneObject button)
    {
        downloadButton.SetActive(button == downloadButton);
        playButton.SetActive(button == playButton);
        buyButton.SetActive(button == buyButton);
    }
}
