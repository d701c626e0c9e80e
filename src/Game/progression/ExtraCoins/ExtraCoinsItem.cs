namespace GameNGUI.Scripts;

/// <summary>One page that pays, once, for a visit.</summary>
public sealed class ExtraCoinsItem : Component
{
    public const int EXTRA_COINS_REWARD = 600;

    /// <summary>The key under which the reward is marked as taken.</summary>
    public string itemName = "";

    [Authored]
    public Label rewardLabel = null!;

    [Authored]
    private Label _title = null!;

    public Action? BtnAction { get; private set; }

    public void Show(ItemNGUIContainer app)
    {
        (itemName, BtnAction) = (app.appName, app.btnAction);
        _title.Text = Label.Escape(app.appName);
        Owner.GetInChildren<Sprite>().Texture = app.iconTexture;
    }

    public void OnClick() => ExtraCoinsNGUIController.Instance?.ItemClicked(this);

    protected override void OnStart() => rewardLabel.Text = $"{EXTRA_COINS_REWARD}";
}
