namespace GameNGUI.Scripts;

/// <summary>Shows the cub that the player is looking after.</summary>
public class CurrentCubNGUIView : FamilyItemNGUIView
{
    public override int GetCubId() => CubSystem.CurrentCubId;
}

/// <summary>Also counts down how long each of its needs will hold.</summary>
public sealed class CurrentCubNGUIViewTimers : CurrentCubNGUIView
{
    [Authored]
    public NGUITimer hungerTimer = null!;

    [Authored]
    public NGUITimer joyTimer = null!;

    [Authored]
    public NGUITimer healthTimer = null!;

    public override void UpdateOtherStats(CubData data)
    {
        base.UpdateOtherStats(data);
        hungerTimer.SetData(data, TimerType.TIMER_HUNGER);
        joyTimer.SetData(data, TimerType.TIMER_JOY);
        healthTimer.SetData(data, TimerType.TIMER_HEALTH);
    }
}
