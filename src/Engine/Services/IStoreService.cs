namespace Quorbelin.Engine.Services;

/// <summary>The store that sells products for money.</summary>
public interface IStoreService
{
    event Action<StoreProduct>? PurchaseCompleted;

    /// <summary>The transaction that bought a product; null when the store has no record of it.</summary>
    string? FindTransactionId(string productId);
}

public sealed record StoreProduct(string Id, ProductKind Kind);

public enum ProductKind
{
    Consumable,
    NonConsumable,
    Subscription,
}
