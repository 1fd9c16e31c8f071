/*
 * Fixes the length of a cash cart's money transfer, in seconds.
 */
namespace CountingHouse.Foundation.Utilities.Constants;

public static class BalancingConstants
{
    public const float CashCartMoneyTransferTimeSeconds = 3;
}
