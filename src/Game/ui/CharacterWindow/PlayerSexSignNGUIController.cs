namespace GameNGUI.Scripts;

/// <summary>The name of the player's animal, with the sign of its sex.</summary>
public sealed class PlayerSexSignNGUIController : Component
{
    [Authored]
    public Label name = null!;

    [Authored]
    public Sprite sign = null!;

    [Authored]
    public string boy = null!;

    [Authored]
    public string girl = null!;

    public void UpdatePlayerName() => name.Text = Utils.ShownName(RpgData.PlayerName);

    protected override void OnEnabled()
    {
        RpgData.OnPlayerNameChanged += UpdatePlayerName;
        // The name may have changed while the sign was hidden.
        UpdatePlayerName();
    }

    protected override void OnDisabled() => RpgData.OnPlayerNameChanged -= UpdatePlayerName;

    protected override void OnStart() => sign.SpriteName = RpgData.IsPlayerBoy ? boy : girl;
}
