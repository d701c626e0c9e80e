namespace Assets.Scripts;

/// <summary>The numbers of the purchases that were granted last, kept in the profile beside what they granted.</summary>
internal static class GrantedPurchases
{
    private const string Key = "vantoro_granted_purchases";
    private const char Separator = ';';
    private const int Kept = 32;

    private static string[] Numbers =>
        LocalStorage.GetString(Key).Split(Separator, StringSplitOptions.RemoveEmptyEntries);

    public static bool Contains(Purchase purchase) => Numbers.Contains(purchase.Number);

    public static void Add(Purchase purchase) =>
        LocalStorage.SetString(Key, string.Join(Separator, Numbers.Append(purchase.Number).TakeLast(Kept)));
}
