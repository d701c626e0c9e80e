/*
 * Gathers static storage properties, each built from a string key and a starting value of its own
 * type. They are created once for the process and shared by whatever binds to them.
 */
namespace Vantoro;

/// <summary>A trial of the profile as storage properties, which labels can be bound to. The game does not read it.</summary>
public static class RpgDataExperimental
{
    public static readonly IntStorageProperty CoinsAmount = new("vantoro_playercoins", 0);
    public static readonly BoolStorageProperty PurchasedSeasonPass = new("vantoro_seasonPass", false);
    public static readonly IntStorageProperty MeatCount = new("vantoro_meatcount", 0);
    /// <summary>
    /// This key and PriceForCub go without the prefix that the other keys carry. The key identifies
    /// the entry, so changing its text points the property at another one.
    /// </summary>
    public static readonly IntStorageProperty MeatCountMax = new("MeatCountMax", 15);
    public static readonly StringStorageProperty PlayerName = new("vantoro_player_name", "");
    public static readonly FloatStorageProperty SoundLevel = new("vantoro_sound_level", 0.5f);
    public static readonly FloatStorageProperty MusicLevel = new("vantoro_music_level", 0.5f);
    public static readonly BoolStorageProperty IsCameraFixed = new("vantoro_is_camera_fixed", false);
    public static readonly FloatStorageProperty TurnSensitivity = new("vantoro_turn_sensitivity", 1f);
    public static readonly IntStorageProperty PriceForCub = new("PriceForCub", 500);
}
