using System.Globalization;

namespace Vantoro;

/// <summary>The saved profile of the player. Every write goes to the store at once.</summary>
public static partial class RpgData
{
    private const string UidKey = "player_uid";
    private const string IdKey = "vantoro_player_id";
    private const string NameKey = "vantoro_player_name";
    private const string ClanKeyPrefix = "vantoro_clan_";
    private const string IsBoyKey = "vantoro_is_player_boy";
    private const int NoClan = -1;

    private static readonly ILog Log = LogManager.GetLogger(nameof(RpgData));

    static RpgData()
    {
        EnsureUid();
        LocalStorage.OnCleared += EnsureUid;
    }

    public static event Action? OnPlayerNameChanged;

    /// <summary>Eight digits that tell players of the same name apart.</summary>
    public static string PlayerUid
    {
        get => LocalStorage.GetString(UidKey);
        set => LocalStorage.SetString(UidKey, value);
    }

    public static string PlayerID
    {
        get
        {
            if (LocalStorage.GetString(IdKey) is { Length: > 0 } stored)
                return stored;
            string id = Dice.NextGuid().ToString();
            LocalStorage.SetString(IdKey, id);
            Log.InfoF("PlayerID : {0}", id);
            return id;
        }
    }

    public static string PlayerName
    {
        get
        {
            if (LocalStorage.GetString(NameKey).Length == 0)
                LocalStorage.SetString(NameKey, "player" + RandomDigits(10_000, 1_000_000));
            return LocalStorage.GetString(NameKey);
        }
        set
        {
            LocalStorage.SetString(NameKey, value);
            OnPlayerNameChanged?.Invoke();
        }
    }

    /// <summary>The name on the network. A hand-edited or older profile may hold more than the server takes: that name is
    /// cut to fit, and the profile keeps it whole.</summary>
    public static string PlayerRawName => NetworkNames.Fit(PlayerName, "+" + PlayerUid);

    public static int ClanId
    {
        get => LocalStorage.GetInt(ClanKeyPrefix + PlayerID, NoClan);
        set => LocalStorage.SetInt(ClanKeyPrefix + PlayerID, value);
    }

    public static bool IsPlayerBoy
    {
        get => GetInverted(IsBoyKey);
        set => SetInverted(IsBoyKey, value);
    }

    public static string GenerateUid() => RandomDigits(10_000_000, 99_999_999);

    private static void EnsureUid()
    {
        if (PlayerUid.Length == 0)
            PlayerUid = GenerateUid();
    }

    private static string RandomDigits(int min, int maxExclusive) =>
        Dice.Range(min, maxExclusive).ToString(CultureInfo.InvariantCulture);

    // These flags store 0 for true, so that a missing key reads as true.
    private static bool GetInverted(string key) => LocalStorage.GetInt(key) == 0;

    private static void SetInverted(string key, bool value) => LocalStorage.SetBool(key, !value);
}
