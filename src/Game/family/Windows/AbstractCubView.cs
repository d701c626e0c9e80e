/*
 * Paints one cub's record through bar setters that subclasses supply. Enabling the view repaints
 * everything through UpdateAll and then listens to CubSystem.OnCubStatUpdate, so later changes
 * arrive one TimerType at a time in UpdateView until the view is disabled. That event does not
 * reach UpdateOtherStats, which UpdateAll calls after the bars.
 */
namespace GameNGUI.Scripts;

/// <summary>Shows one cub's record, and keeps up with it.</summary>
public abstract class AbstractCubView : Component
{
    public int memberId;

    public abstract void UpdateHungerBar(float level);

    public abstract void UpdateJoyBar(float level);

    public abstract void UpdateHealthBar(float level);

    public abstract void UpdateGeneralBar(float level);

    public abstract void UpdateOtherStats(CubData data);

    public virtual int GetCubId() => memberId;

    public void UpdateAll()
    {
        CubData data = CubSystem.GetCubeById(GetCubId());
        foreach (TimerType type in Enum.GetValues<TimerType>())
            UpdateView(data, type);
        UpdateOtherStats(data);
    }

    public void UpdateView(CubData data, TimerType type)
    {
        // The event is shared by all views, so news of another cub is dropped here. GetCubId is
        // asked each time because CurrentCubNGUIView answers with the current cub, which can
        // change.
        if (data.id != GetCubId())
            return;
        switch (type)
        {
            case TimerType.TIMER_HUNGER:
                UpdateHungerBar(data.hungerLevel);
                break;
            case TimerType.TIMER_JOY:
                UpdateJoyBar(data.joyLevel);
                break;
            case TimerType.TIMER_HEALTH:
                UpdateHealthBar(data.healthLevel);
                break;
            case TimerType.TIMER_GENERAL:
                UpdateGeneralBar(data.progress);
                break;
        }
    }

    protected override void OnEnabled()
    {
        UpdateAll();
        CubSystem.OnCubStatUpdate += UpdateView;
    }

    protected override void OnDisabled() => CubSystem.OnCubStatUpdate -= UpdateView;
}
