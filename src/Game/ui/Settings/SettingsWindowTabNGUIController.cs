namespace GameNGUI.Scripts;

/// <summary>The sliders write to the profile as they move. A new quality waits for the player to agree to a restart.</summary>
public class SettingsWindowTabNGUIController : Component
{
    // At 0 the animal could not turn at all.
    private const float LeastSensitivity = 0.15f;

    [Authored]
    public Slider musicSlider = null!;

    [Authored]
    public Slider soundSlider = null!;

    [Authored]
    public Slider sensitivitySlider = null!;

    [Authored]
    public SceneObject restartWindow = null!;

    /// <summary>Picked, but not yet stored.</summary>
    public QualityController.LevelOfQuality lazyQuality { get; private set; }

    public void SetMusic() => RpgData.MusicLevel = musicSlider.Value;

    public void SetSound() => GlobalAudioManager.SetVolume(soundSlider.Value);

    public void SetSensitivity() => RpgData.TurnSensitivity = MathF.Max(sensitivitySlider.Value, LeastSensitivity);

    public void SetLowQualityLevel() => SetQualityLevel(QualityController.LevelOfQuality.LOW);

    public void SetMidQualityLevel() => SetQualityLevel(QualityController.LevelOfQuality.MID);

    public void SetHighQualityLevel() => SetQualityLevel(QualityController.LevelOfQuality.HIGH);

    public void SetQualityLevel(QualityController.LevelOfQuality level)
    {
        lazyQuality = level;
        if (level == RpgData.QualityLevel)
            return;
        PlayClick();
        restartWindow.SetActive(true);
    }

    public void SetSelectedQualityLevel() => RpgData.QualityLevel = lazyQuality;

    protected virtual void PlayClick() => GlobalAudioManager.PlaySound(AudioClipsKeys.Click);

    protected override void OnStart()
    {
        musicSlider.SetSilently(RpgData.MusicLevel);
        soundSlider.SetSilently(GlobalAudioManager.GetVolume());
        sensitivitySlider.SetSilently(RpgData.TurnSensitivity);
    }
}

/// <summary>The older page, on which a quality is picked in silence.</summary>
public sealed class SettingsWindowTabController : SettingsWindowTabNGUIController
{
    protected override void PlayClick() { }
}
