namespace Vantoro;

/// <summary>Keeps the cubs' needs running, and saves the cubs when the game goes to the background or ends.</summary>
public sealed class CubDbSaver : Component
{
    private readonly float _timerUpdateRateSecs = 2f;
    private float _timePassed;

    protected override void OnUpdate()
    {
        _timePassed += Time.Delta;
        if (_timePassed <= _timerUpdateRateSecs)
            return;
        _timePassed %= _timerUpdateRateSecs;
        CubSystem.UpdateTimers();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            CubDatabase.Save();
    }

    protected override void OnAppQuit() => CubDatabase.Save();
}
