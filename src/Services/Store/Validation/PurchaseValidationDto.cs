using CountingHouse.Services.Store.Module;

namespace CountingHouse.Services.Store.Validation;

/// <summary>A reported purchase as the validators see it. The purchase id is empty for a restored one.</summary>
public sealed record PurchaseValidationDto(string PurchaseId, StoreProduct Product)
{
    public string ProductId { get; } = Product.Definition.Id;
}

public interface IStorePurchaseValidator
{
    /// <summary>Smaller runs first.</summary>
    int ExecutionOrder { get; }

    IPromise<bool> Validate(PurchaseValidationDto dto);
}
