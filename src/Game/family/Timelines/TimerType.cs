namespace Vantoro;

/// <summary>A cub's three needs, and its growth.</summary>
public enum TimerType
{
    TIMER_HUNGER,
    TIMER_JOY,
    TIMER_HEALTH,
    TIMER_GENERAL,
}
