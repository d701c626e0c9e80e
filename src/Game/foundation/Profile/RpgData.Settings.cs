/*
 * Holds the player's options, each read from and written to storage through its property. Setters
 * with an event store first and then notify, even if the value is the same; they do not apply the
 * option themselves. The blood and family options change silently.
 */
namespace Vantoro;

public static partial class RpgData
{
    private const string CameraFixedKey = "vantoro_is_camera_fixed";
    private const string QualityKey = "vantoro_quality_level";
    private const string BloodModeKey = "vantoro_is_blood_mod";
    private const string HuntingWithFamilyKey = "vantoro_rpg_hunting_with_family";

    /// <summary>
    /// The second argument is the value a property starts from while nothing is stored.
    /// </summary>
    private static readonly FloatStorageProperty _musicLevel = new("vantoro_music_level", 0.3f);
    private static readonly FloatStorageProperty _turnSensitivity = new("vantoro_turn_sensitivity", 0.5f);

    public static event Action? OnMusicChanged;
    public static event Action? OnCameraModeChanged;
    public static event Action? OnQualityLevelChanged;
    public static event Action? OnChangeSensitivity;

    public static float MusicLevel
    {
        get => _musicLevel.Value;
        set
        {
            _musicLevel.Value = value;
            OnMusicChanged?.Invoke();
        }
    }

    /// <summary>
    /// Stored inverted, so the camera is fixed until the player chooses otherwise.
    /// </summary>
    public static bool IsCameraFixed
    {
        get => GetInverted(CameraFixedKey);
        set
        {
            SetInverted(CameraFixedKey, value);
            OnCameraModeChanged?.Invoke();
        }
    }

    public static QualityController.LevelOfQuality QualityLevel
    {
        // Without a stored choice the engine's current level stands in. The cast accepts any
        // number, which is why QualityController tests it with Enum.IsDefined before use.
        get => (QualityController.LevelOfQuality)LocalStorage.GetInt(QualityKey, App.QualityLevel);
        set
        {
            LocalStorage.SetInt(QualityKey, (int)value);
            OnQualityLevelChanged?.Invoke();
        }
    }

    public static float TurnSensitivity
    {
        get => _turnSensitivity.Value;
        set
        {
            _turnSensitivity.Value = value;
            OnChangeSensitivity?.Invoke();
        }
    }

    public static bool IsBloodMode
    {
        get => GetInverted(BloodModeKey);
        set => SetInverted(BloodModeKey, value);
    }

    /// <summary>
    /// True by default like IsBloodMode, but stored upright with an explicit default, so the two
    /// key formats must not be swapped.
    /// </summary>
    public static bool IsHuntingWithFamily
    {
        get => LocalStorage.GetBool(HuntingWithFamilyKey, true);
        set => LocalStorage.SetBool(HuntingWithFamilyKey, value);
    }
}
