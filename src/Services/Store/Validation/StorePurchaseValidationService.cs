/*
 * Decides whether a purchase is valid by running the validators one after another, each starting
 * when the one before has answered true.
 */
using CountingHouse.Foundation.Utilities.Device;

namespace CountingHouse.Services.Store.Validation;

public interface IStorePurchaseValidationService
{
    IPromise<bool> Validate(PurchaseValidationDto dto);
}

/// <summary>Asks the validators in turn; the first that answers false has the last word.</summary>
public sealed class StorePurchaseValidationService(
    IRuntimePlatformService platform,
    IReadOnlyList<IStorePurchaseValidator> validators
) : IStorePurchaseValidationService
{
    /// <summary>
    /// Sorted once here. Validators with equal order keep the order in which they were given.
    /// </summary>
    private readonly IStorePurchaseValidator[] _purchaseValidators =
    [
        .. validators.OrderBy(validator => validator.ExecutionOrder),
    ];

    public IPromise<bool> Validate(PurchaseValidationDto dto)
    {
        // The length check also protects Next, which reads index 0 without testing it.
        if (platform.IsEditor || _purchaseValidators.Length == 0)
            return Promise.Resolve(true);
        return Promise.Create<bool>(resolver => Next(0, dto, resolver));
    }

    /// <summary>
    /// Resolves with false at the first refusal or with the last validator's answer. A rejected
    /// promise ends the chain too and passes its error on.
    /// </summary>
    private void Next(int index, PurchaseValidationDto dto, IResolver<bool> resolver) =>
        _purchaseValidators[index]
            .Validate(dto)
            .Then(
                isValid =>
                {
                    if (isValid && index + 1 < _purchaseValidators.Length)
                        Next(index + 1, dto, resolver);
                    else
                        resolver.Resolve(isValid);
                },
                resolver.Reject
            );
}
