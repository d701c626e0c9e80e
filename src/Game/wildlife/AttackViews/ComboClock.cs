namespace Vantoro;

/// <summary>
/// The clock of the pounce and the slash. They go by real time, for the game's time creeps during them, but they rest
/// while the pause menu shows, so that a combo neither ends nor speeds up behind it.
/// </summary>
public static class ComboClock
{
    public static bool IsRunning => GameController.Instance?.IsRunning != false;

    /// <summary>Real seconds of the time that the game runs.</summary>
    public static IEnumerator Seconds(float seconds)
    {
        for (float past = 0f; past < seconds; past += IsRunning ? Time.RealDelta : 0f)
            yield return null;
    }

    /// <summary>The real seconds of this frame, or none while the game is paused.</summary>
    public static float Delta => IsRunning ? Time.RealDelta : 0f;
}
