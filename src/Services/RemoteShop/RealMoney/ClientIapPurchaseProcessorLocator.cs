using CountingHouse.Services.Store;
using CountingHouse.Services.Store.Transactions;

namespace CountingHouse.Services.RemoteShop.RealMoney;

public interface IClientIapPurchaseProcessorLocator
{
    void RegisterProcessor(IClientIapPurchaseProcessor processor);
    void DeregisterProcessor(IClientIapPurchaseProcessor processor);
}

/// <summary>Outlives the shop, which registers itself here each time it is built.</summary>
public sealed class ClientIapPurchaseProcessorLocator : IClientIapPurchaseProcessor, IClientIapPurchaseProcessorLocator
{
    private IClientIapPurchaseProcessor? _processor;

    public void RegisterProcessor(IClientIapPurchaseProcessor processor) => _processor = processor;

    public void DeregisterProcessor(IClientIapPurchaseProcessor processor)
    {
        if (_processor == processor)
            _processor = null;
    }

    public IPromise Process(StorePurchaseTransaction transaction) =>
        _processor?.Process(transaction)
        ?? Promise.Reject(new InvalidOperationException("IClientIapPurchaseProcessor not available"));
}
