namespace Quorbelin.Engine.Services;

/// <summary>The store of a platform on which nothing is ever charged, so no purchase ever completes.</summary>
public sealed class ClosedStoreService : IStoreService
{
    public event Action<StoreProduct>? PurchaseCompleted
    {
        add { }
        remove { }
    }

    public string? FindTransactionId(string productId) => null;
}
