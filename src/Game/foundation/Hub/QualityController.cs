namespace Assets.Scripts;

/// <summary>Sets the frame rate, and the graphics quality that the profile holds when the scene starts.</summary>
public sealed class QualityController : Component
{
    private const int FrameRate = 60;

    public enum LevelOfQuality
    {
        LOW,
        MID,
        HIGH,
    }

    public static void ApplyStoredLevel()
    {
        if (Enum.IsDefined(RpgData.QualityLevel))
            App.QualityLevel = (int)RpgData.QualityLevel;
        else
            EngineLog.Error("No such LeveOfQuality");
    }

    protected override void OnWake() => App.TargetFrameRate = FrameRate;

    protected override void OnStart() => ApplyStoredLevel();
}
