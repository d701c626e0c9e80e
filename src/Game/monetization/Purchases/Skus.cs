namespace Assets.Scripts;

/// <summary>The products of the coin shop. The names are their game skus.</summary>
public enum StandartIapSKUs
{
    XpAndCoinsPermanentDoubler,
    ThreeThousandCoins,
    ThirtyThousandCoins,
    ThirtyFiveThousandCoins,
    EightyFiveThousandCoins,
    TwoHundredThousandCoins,
}

/// <summary>What the sale offers to the buyer of the standard product with the same value.</summary>
public enum SpecialOfferNewSKUs
{
    SpecialOfferDefaultNewSku,
    SpecialOffer3kNewSku,
    SpecialOffer30kNewSku,
    SpecialOffer35kNewSku,
    SpecialOffer85kNewSku,
    SpecialOffer200kNewSku,
}
