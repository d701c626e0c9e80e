namespace Vantoro;

/// <summary>Keeps a player who is too young to swim out of deep water, by the walls among its children.</summary>
public sealed class SwimGPManager : Component
{
    public const int MIN_LEVEL = 4;
    public const float RESTORE_TIME = 6f;

    private const float SubscribeDelay = 1f;

    private float _restoreTime;
    private List<SwimGPWall> _walls = [];

    public static SwimGPManager? I
    {
        get => field.OrNull();
        private set;
    }

    private static int PlayerLevel =>
        RpgPlayerController.Instance?.RPGSYS.CurrentLevel ?? RpgPlayerController.GetPlayerLevel();

    public void ShowNotification()
    {
        if (_restoreTime > 0f)
            return;
        RestrictionNGUIController.Instance?.OpenRestrictionWindow("WaterWallDescriptionKey");
        _restoreTime = RESTORE_TIME;
    }

    public void OnLevelUp(int level)
    {
        if (PlayerLevel >= MIN_LEVEL)
            _walls.ForEach(static wall => wall.Owner.SetActive(false));
    }

    protected override void OnWake() => I = this.UnlessSilentCopyOf(I);

    protected override void OnStart()
    {
        Physics.LetPass(Owner.Layer, Layers.IndexOf("Animals"));
        Physics.LetPass(Owner.Layer, Layers.IndexOf("Cubs"));
        _walls = Owner.GetAllInChildren<SwimGPWall>();
        OnLevelUp(PlayerLevel);
    }

    protected override void OnEnabled() => StartRoutine(Subscribe());

    protected override void OnDisabled()
    {
        StopAllRoutines();
        RpgPlayerController.Instance?.RPGSYS.OnLevelUp -= OnLevelUp;
    }

    protected override void OnUpdate() => _restoreTime = MathF.Max(_restoreTime - Time.Delta, 0f);

    private IEnumerator Subscribe()
    {
        yield return Wait.Seconds(SubscribeDelay);
        yield return Wait.Until(static () => RpgPlayerController.Instance is not null);
        RpgPlayerController.Instance!.RPGSYS.OnLevelUp += OnLevelUp;
        // The level may have risen during the wait.
        OnLevelUp(PlayerLevel);
    }
}

/// <summary>The trigger in front of a wall, which tells the player why the way is barred.</summary>
public sealed class SwimGPWall : PlayerZone
{
    protected override void OnPlayerEntered(RpgPlayerController player) => SwimGPManager.I?.ShowNotification();
}
