/*
 * Shortens the bar along X in proportion to the health, measured against the scale it had on
 * waking, so OnWake must run before SetHealthLevel.
 */
namespace Vantoro;

/// <summary>A health bar that stands in the world.</summary>
public sealed class HealthBarWorld : Component
{
    [Authored]
    public SceneObject BarBg = null!;

    [Authored]
    public SceneObject HealthBar = null!;

    private float _startScale;
    private Vector3 _scale;

    public void SetHealthLevel(float level)
    {
        if (level > 1f)
            EngineLog.Warn("Health level can't be > 1");
        else if (level < 0f)
            EngineLog.Warn("Health level can't be < 0");
        // With a starting X of 0.8, a level of 0.5 gives 0.4; a level of 1.2 is warned about and
        // drawn as a full 0.8.
        HealthBar.LocalScale = _scale with { X = Calc.Clamp01(level) * _startScale };
    }

    protected override void OnWake() => (_scale, _startScale) = (HealthBar.LocalScale, HealthBar.LocalScale.X);
}
