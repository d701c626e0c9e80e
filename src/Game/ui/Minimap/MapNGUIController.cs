/*
 * Turns world positions into places on a disc centred on the player. OnStart finds the player,
 * measures the disc and, given a sprite and a landscape picture, fits the land to the radar's
 * scale. OnUpdate then turns the arrow or the whole map and slides the picture as the player
 * moves. Markers drive their own placing: each asks for its icon through CreateMapMarker when it
 * starts, then calls checkIn from its own update.
 */
namespace GameNGUI.Scripts;

/// <summary>The round radar: the player's heading, and the markers round the player over a picture of the land.</summary>
public sealed class MapNGUIController : Component
{
    private const string PlayerTag = "Player";

    private static MapNGUIController? _instance;

    public SceneObject? playerTransform;
    public float radarDistance = 50f;
    public bool hideOutOfRadius;
    public bool useOpacity = true;
    public float maxRadarDistance = 100f;
    public bool rotateMap;
    public float scale = 1f;
    public float minimalOpacity = 0.3f;
    public Sprite? mapImage;
    public float mapMult = 1f;

    [Authored]
    public Template mapIconPrefab = null!;

    [Authored]
    public AnimatorGraph PulsingController = null!;

    private InnerNGUIMap? _innerMap;
    private MapNGUIArrow? _mapArrow;
    private MarkerNGUIGroup? _markerGroup;
    private float innerMapRadius;
    private Vector3 oldPlayerPos;

    /// <summary>
    /// A destroyed radar counts as null here, so the next read searches the scene again, inactive
    /// objects included.
    /// </summary>
    public static MapNGUIController? Instance => _instance = _instance.OrNull() ?? FindTheOnlyOne();

    private InnerNGUIMap InnerMap => _innerMap ??= Part<InnerNGUIMap>();
    private MapNGUIArrow MapArrow => _mapArrow ??= Part<MapNGUIArrow>();
    private MarkerNGUIGroup MarkerGroup => _markerGroup ??= Part<MarkerNGUIGroup>();
    /// <summary>
    /// The world distance that falls on the rim: radarDistance 50 at scale 0.5 reaches 25.
    /// </summary>
    private float Reach => radarDistance * scale;

    public SceneObject CreateMapMarker() => mapIconPrefab.Spawn(MarkerGroup.Holder);

    public float distanceToPlayer(Vector3 pos) => FromPlayer(pos).Length();

    /// <summary>Places a marker's icon: in range by its distance, beyond it on the rim or not at all.</summary>
    public void checkIn(MapNGUIMarker marker)
    {
        if (!playerTransform.Exists() || marker.MarkerImage is not { } icon)
            return;
        float distance = distanceToPlayer(marker.getPosition());
        float farthest = maxRadarDistance * scale;
        // A permanent marker never fades, so distance cannot hide it and it stays on the rim at
        // full opacity.
        bool isFading = distance > Reach && !marker.isPermanent;
        if (!marker.isActive || isFading && (hideOutOfRadius || distance > farthest))
        {
            marker.hide();
            return;
        }

        float opacity = 1f;
        if (isFading && useOpacity)
        {
            // Keeps the divisor below above zero. The icon is left as it last was.
            if (farthest <= Reach)
            {
                EngineLog.Error("Max radar distance should be bigger than radar distance");
                return;
            }
            // Falls evenly from the rim outwards. With Reach 50 and farthest 100, distance 75
            // gives 0.5, while 90 gives 0.2, which is raised to a minimalOpacity of 0.3.
            opacity = MathF.Max(1f - (distance - Reach) / (farthest - Reach), minimalOpacity);
        }
        marker.show();
        // Pulls the rim in by a quarter of the icon's width, in whole units: a width of 30 takes
        // off 7.
        float rim = innerMapRadius - (int)icon.Extent.X / 4;
        marker.setLocalPos(FromPlayer(marker.getPosition()).Unit() * MathF.Min(distance / Reach, 1f) * rim);
        marker.setOpacity(opacity);
    }

    protected override void OnStart()
    {
        playerTransform ??= Stage.FindByTag(PlayerTag);
        // Online the other players carry the tag too.
        if (playerTransform?.Find<RpgPlayerController>() is { NotMine: true })
            playerTransform = RpgPlayerController.Instance?.Owner;
        innerMapRadius = InnerMap.getMapRadius();
        oldPlayerPos = playerTransform?.Position ?? default;
        if (mapImage is not null && Stage.Find<MinimapPicture>() is { } land)
            LayOut(land, mapImage);
    }

    protected override void OnUpdate()
    {
        if (!playerTransform.Exists())
            return;
        float yaw = playerTransform.Forward.Yaw();
        if (rotateMap)
            Owner.Rotation = Rotations.FromEuler(0f, 0f, yaw);
        MapArrow.rotate(rotateMap ? Quaternion.Identity : Rotations.FromEuler(0f, 0f, -yaw));

        // The old position seen from the new one is the step reversed, so the land slides against
        // the walk. This must run before oldPlayerPos is updated, or the step would be zero.
        mapImage?.Owner.LocalPosition += FromPlayer(oldPlayerPos) * mapMult;
        oldPlayerPos = playerTransform.Position;
    }

    private static MapNGUIController? FindTheOnlyOne()
    {
        List<MapNGUIController> radars = Stage.FindAll<MapNGUIController>(includeInactive: true);
        if (radars.Count > 1)
            EngineLog.Error("You have more than one MapNGUIController in the scene.");
        // Several radars give null, just as none does, and a marker that starts then destroys
        // itself.
        return radars is [var only] ? only : null;
    }

    /// <summary>
    /// Height is dropped, so distances on the radar are measured flat along the ground.
    /// </summary>
    private static Vector3 OnTheMap(Vector3 way) => new(way.X, way.Z, 0f);

    private Vector3 FromPlayer(Vector3 position) => OnTheMap(position - playerTransform!.Position);

    private T Part<T>()
        where T : Component =>
        Owner.FindInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Owner.Path} has no {typeof(T).Name}.");

    /// <summary>Gives the land the markers' scale, with the player's place in the middle.</summary>
    private void LayOut(MinimapPicture land, Sprite image)
    {
        // Reach depends on scale, so this must come before mapMult is worked out. A radius of 100
        // over a Reach of 50 gives 2 map units for each world unit.
        scale *= land.RadarScale;
        mapMult = innerMapRadius / Reach;
        image.Texture = land.Picture;
        image.Width = image.Height = land.Size * mapMult;
        image.Owner.LocalPosition = OnTheMap(-oldPlayerPos) * mapMult;
    }
}
