namespace Sarvoki.Engine;

/// <summary>The kinds of product that a purchase service sells.</summary>
public enum ProductKind
{
    Consumable,
    NonConsumable,
    Subscription,
}
