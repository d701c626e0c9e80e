namespace GameNGUI.Scripts;

/// <summary>Shows its object on the radar. It removes itself if there is none when it starts.</summary>
public class MapNGUIMarker : Component
{
    public AtlaseSpriteSelector? spriteSeelctor;
    public AtlaseSpriteSelector? BossMapSelector;
    public bool isActive = true;

    /// <summary>Stays on the rim however far away it is.</summary>
    public bool isPermanent;
    public bool isPulsing;

    private MapNGUIController? _radar;

    private bool isBoss;
    private Sprite? markerImage;

    public bool IsBoss
    {
        get => isBoss;
        set => isBoss = value;
    }

    /// <summary>The icon that this marker made on the radar, while it lasts.</summary>
    public Sprite? MarkerImage => markerImage.OrNull();

    public Vector3 getPosition() => Owner.Position;

    public bool isVisible() => MarkerImage is { Owner.ActiveSelf: true };

    public void show() => MarkerImage?.Owner.SetActive(true);

    public void hide() => MarkerImage?.Owner.SetActive(false);

    public void setLocalPos(Vector3 pos) => MarkerImage?.Owner.LocalPosition = pos;

    public void setOpacity(float o) => MarkerImage?.Color = Color.White with { A = o };

    protected override void OnStart()
    {
        if (spriteSeelctor is null)
            EngineLog.Info(" Please, specify the marker sprite.");
        _radar = MapNGUIController.Instance;
        if (_radar is null)
        {
            Destroy();
            return;
        }
        Sprite icon = markerImage = _radar.CreateMapMarker().Get<Sprite>();
        (isBoss ? BossMapSelector : spriteSeelctor)?.ApplyTo(icon);
        hide();
        if (isPulsing)
            icon.Owner.Add<Animator>(animator => animator.Graph = _radar.PulsingController);
    }

    protected override void OnUpdate()
    {
        _radar.OrNull()?.checkIn(this);
        MarkerImage?.Owner.Rotation = Quaternion.Identity;
    }

    protected override void OnDisabled() => hide();

    protected override void OnDestroyed() => MarkerImage?.Owner.Destroy();
}
