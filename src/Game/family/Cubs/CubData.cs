namespace Vantoro;

/// <summary>One cub. Each need is a level from 0 to 1 with a clock stamp before which it does not fall.</summary>
public sealed class CubData
{
    public int id;
    public string cubName = "";
    public bool isBoy = true;
    public float hungerLevel = 0.5f;
    public long hungerTime;
    public float joyLevel = 0.5f;
    public long joyTime;
    public float healthLevel = 1f;
    public long healTime;

    /// <summary>Growth; 1 is grown up.</summary>
    public float progress;

    /// <summary>The time of the last growth step.</summary>
    public long lastTime;

    public CubData(int id)
    {
        this.id = id;
        hungerTime = joyTime = healTime = lastTime = TimelineUtils.CurrentTimeMilis;
    }

    public ref float Level(TimerType need)
    {
        if (need == TimerType.TIMER_JOY)
            return ref joyLevel;
        return ref need == TimerType.TIMER_HEALTH ? ref healthLevel : ref hungerLevel;
    }

    public ref long Stamp(TimerType need)
    {
        if (need == TimerType.TIMER_JOY)
            return ref joyTime;
        return ref need == TimerType.TIMER_HEALTH ? ref healTime : ref hungerTime;
    }

    public CubData ShallowCopy() => (CubData)MemberwiseClone();

    public override string ToString() =>
        FormattableString.Invariant(
            $"id: {id}, cubName: {cubName}, isBoy: {isBoy}, hungerLevel: {hungerLevel}, joyLevel: {joyLevel}, healthLevel: {healthLevel}, progress {progress}"
        );
}
