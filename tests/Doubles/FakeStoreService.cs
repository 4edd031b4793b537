/*
 * Lets a test finish a purchase by calling Complete, which also makes its transaction findable by
 * product id.
 */
namespace Velmo.Doubles;

/// <summary>A store whose purchases complete on demand.</summary>
public sealed class FakeStoreService : IStoreService
{
    private readonly Dictionary<string, string> m_transactions = [];

    public event Action<StoreProduct>? PurchaseCompleted;

    public string? FindTransactionId(string productId) => m_transactions.GetValueOrDefault(productId);

    public void Complete(StoreProduct product, string transactionId)
    {
        // Stored before the event, so a handler can already look the transaction up.
        m_transactions[product.Id] = transactionId;
        PurchaseCompleted?.Invoke(product);
    }
}
