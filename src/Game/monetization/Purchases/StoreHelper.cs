using System.Globalization;

namespace Assets.Scripts;

/// <summary>Grants what the present game data gives for a product.</summary>
public static class StoreHelper
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(StoreHelper));
    private static readonly NumberFormatInfo SpacedGroups = new() { NumberGroupSeparator = " " };

    /// <summary>Skins go to the animals in the scene, so a purchase that an earlier run left must wait for them.</summary>
    public static bool CanGrant(string gameSku) =>
        RpgPlayerController.Instance?.Owner.Find<PlayerSkinChanger>() is { Id.Length: > 0 }
        || RewardOf(gameSku) is not { RandomSkins: > 0 };

    /// <summary>The product's coins as the windows show them: "30 000".</summary>
    public static string CoinsText(string? gameSku) => (RewardOf(gameSku)?.Coins ?? 0).ToString("n0", SpacedGroups);

    public static void PurchaseProduct(string gameSku, ProductKind productType)
    {
        if (RewardOf(gameSku) is not { } reward)
        {
            Log.ErrF("The game data has no {0} product [{1}]", productType, gameSku);
            return;
        }
        RewardCoins(reward.Coins);
        RewardRandomSkins(reward.RandomSkins);
        RemoveAds(reward.RemovesAds);
        HandleCoinsMultiplier(reward.CoinsMultiplier);
        HandleXpMultiplier(reward.XpMultiplier);
    }

    public static void RewardCoins(int coins)
    {
        if (coins == 0)
            return;
        RpgData.AddCoins(coins);
        InfoAboutReceiveMoneyNGUI.Instance?.ShowNotificationRealMoney(coins);
        GlobalAudioManager.PlaySound(AudioClipsKeys.CoinsDrop);
    }

    public static void RewardRandomSkins(int count)
    {
        // An animal has a second changer while a window shows its model.
        IEnumerable<AbstractSkinChanger> wearers = Stage
            .FindAll<AbstractSkinChanger>()
            .Where(changer => changer.Id.Length > 0)
            .DistinctBy(changer => changer.Id);
        foreach (AbstractSkinChanger wearer in wearers)
        {
            for (int i = 0; i < count; i++)
                SkinManager.GiveFreeRandomSkin(wearer.Id, wearer.SkinType);
        }
    }

    public static void RemoveAds(bool removesAds)
    {
        if (removesAds)
            RpgData.IsBuyForRealMoney = true;
    }

    public static void HandleCoinsMultiplier(MultiplierItemDto doubler) =>
        RpgData.AddCoinsExpireTime(doubler.IsPermanent, doubler.DurationHours);

    public static void HandleXpMultiplier(MultiplierItemDto doubler) =>
        RpgData.AddExperienceExpireTime(doubler.IsPermanent, doubler.DurationHours);

    private static RewardItemDto? RewardOf(string? gameSku) => AppModel.GameState.Store.GetItem(gameSku)?.Reward;
}
