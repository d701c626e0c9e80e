/*
 * Switches on the toggle that matches the stored quality and switches the other two off. It does
 * so at the start and on each OnQualityLevelChanged that comes while it is enabled.
 */
namespace GameNGUI.Scripts;

/// <summary>Shows the stored quality on its three toggles.</summary>
public sealed class QualityNGUIToggleGroup : Component
{
    [Authored]
    public Toggle low = null!;

    [Authored]
    public Toggle mid = null!;

    [Authored]
    public Toggle high = null!;

    public void SetView()
    {
        QualityController.LevelOfQuality level = RpgData.QualityLevel;
        // A stored number outside the enum would match no toggle and switch all three off, so the
        // view is left as it is.
        if (!Enum.IsDefined(level))
        {
            EngineLog.Error("Incorect quality level");
            return;
        }
        low.SetSilently(level == QualityController.LevelOfQuality.LOW);
        mid.SetSilently(level == QualityController.LevelOfQuality.MID);
        high.SetSilently(level == QualityController.LevelOfQuality.HIGH);
    }

    public void UpdateToggle() => SetView();

    protected override void OnEnabled() => RpgData.OnQualityLevelChanged += UpdateToggle;

    protected override void OnDisabled() => RpgData.OnQualityLevelChanged -= UpdateToggle;

    protected override void OnStart() => SetView();
}
