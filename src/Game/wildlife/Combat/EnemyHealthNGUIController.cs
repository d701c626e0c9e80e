/*
 * Shows the health, icon and boss overlay that callers hand in through Instance; it does not look
 * for the animal itself. SetHealth may be called at any rate, while SetIcon does its work only
 * when the marker changes. Open and Close switch the whole window.
 */
namespace GameNGUI.Scripts;

/// <summary>Shows the health and the icon of the animal that the player is nearest to.</summary>
public sealed class EnemyHealthNGUIController : AbstractNGUIController
{
    [Authored]
    public Bar enemyHpBar = null!;

    [Authored]
    public Sprite EnemyIconImage = null!;

    [Authored]
    public Sprite BossOverlayImage = null!;

    private MapNGUIMarker? _shownMarker;

    public static EnemyHealthNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public override void Open() => SetInfoWindow(true);

    public override void Close() => SetInfoWindow(false);

    public void SetHealth(float progress) => enemyHpBar.Value = progress;

    public void SetIcon(MapNGUIMarker? marker)
    {
        // Without a marker, the last icon and overlay stay as they are.
        if (marker is null || marker == _shownMarker)
            return;
        _shownMarker = marker;
        marker.spriteSeelctor?.ApplyTo(EnemyIconImage);
        BossOverlayImage.Owner.SetActive(marker.IsBoss);
    }

    protected override void OnWake() => Instance = this;
}
