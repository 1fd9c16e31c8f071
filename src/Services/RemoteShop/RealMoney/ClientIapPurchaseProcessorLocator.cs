using CountingHouse.Services.Store;
using CountingHouse.Services.Store.Transactions;

namespace CountingHouse.Services.RemoteShop.RealMoney;

public interface IClientIapPurchaseProcessorLocator : IClientIapPurchaseProcessor
{
    void RegisterProcessor(IClientIapPurchaseProcessor processor);
    void DeregisterProcessor(IClientIapPurchaseProcessor processor);
}

/// <summary>
/// Outlives the shop, which registers itself here each time it is built. What the store delivers while no shop is
/// registered, during a reload for instance, waits here for the next one rather than being refused.
/// </summary>
public sealed class ClientIapPurchaseProcessorLocator : IClientIapPurchaseProcessorLocator
{
    private readonly Queue<(StorePurchaseTransaction Transaction, IResolver Resolver)> _waiting = [];
    private IClientIapPurchaseProcessor? _processor;

    public void RegisterProcessor(IClientIapPurchaseProcessor processor)
    {
        _processor = processor;
        while (_processor == processor && _waiting.TryDequeue(out var delivery))
            processor.Process(delivery.Transaction).Then(delivery.Resolver.Resolve, delivery.Resolver.Reject);
    }

    public void DeregisterProcessor(IClientIapPurchaseProcessor processor)
    {
        if (_processor == processor)
            _processor = null;
    }

    public IPromise Process(StorePurchaseTransaction transaction) =>
        _processor?.Process(transaction) ?? Promise.Create(resolver => _waiting.Enqueue((transaction, resolver)));
}
