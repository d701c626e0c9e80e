/*
 * Keeps the den's destinations and passes the care actions to the current cub. Setting
 * CurrentCubId looks the cub up through CubesCreator, so its object must have been spawned by
 * then. While there is no current cub, the actions do nothing.
 */
namespace Vantoro;

/// <summary>Holds the den's points, and the cub that the player is looking after.</summary>
public sealed class CubesManager : Component
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(CubesManager));

    public static CubesManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    public List<Destination> Destinations { get; private set; } = [];

    public int CurrentCubId
    {
        get;
        set
        {
            // The lookup runs on each assignment, so setting the same id again finds a cub that
            // was spawned in the meantime.
            field = value;
            FindCurrentCub();
        }
    }

    public CubController? CurrentCub { get; set; }

    public CubController? CubController => CurrentCub.OrNull();

    public Destination? GetFeedDestination() => Destinations.Find(point => point.type == Destination.Type.Feed);

    public void InteractWithCurrentCub(bool state)
    {
        if (CubController is not { } cub)
            return;
        cub.SlipFromMouth();
        // The player's camera and the cub's sprites in the world are off during the interaction
        // and return when it ends.
        GameController.Instance?.PlayerCamera?.Owner.SetActive(!state);
        cub.Set3DWorldSprites(!state);
        cub.InteractWithCub = state;
        // Comes after InteractWithCub is cleared, because CubEmotionsController shows no sign
        // while that flag is set.
        if (!state)
            cub.UpdateEmotion();
    }

    public void Feed() => CubController?.Feed();

    public void Sleep() => CubController?.Sleep();

    public void Rest() => CubController?.Rest();

    public void HaveFun() => CubController?.Jump();

    public void Heal() => CubController?.Heal();

    protected override void OnWake()
    {
        // The first manager stays. A later one destroys itself before it takes over Instance or
        // collects any points.
        if (Instance is not null)
        {
            Destroy();
            return;
        }
        Instance = this;
        Destinations = Owner.GetAllInChildren<Destination>();
    }

    private void FindCurrentCub()
    {
        Log.InfoF("FindCurrentCub {0}", CurrentCubId);
        CurrentCub = CubesCreator.Instance?.GetCub(CurrentCubId)?.Find<CubController>();
    }
}
