namespace GameNGUI.Scripts;

/// <summary>Fills the bar on its object in real time, and rests while the game is paused.</summary>
[Requires(typeof(Bar))]
public sealed class RadialTimeNGUIProgressBar : Component
{
    public float totalTime = 4f;
    public float timePast;

    private Bar _bar = null!;

    protected override void OnWake() => _bar = Owner.Get<Bar>();

    protected override void OnEnabled() => _bar.Value = timePast = 0f;

    protected override void OnUpdate()
    {
        if (Time.Scale > 0f)
            timePast += Time.Delta / Time.Scale;
        _bar.Value = timePast / totalTime;
    }
}
