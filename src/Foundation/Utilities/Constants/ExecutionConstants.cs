/*
 * Gives initialisation steps their places, from -200 to 900. Steps with equal numbers, such as the
 * two at 100, get no order between them from here.
 */
namespace CountingHouse.Foundation.Utilities.Constants;

/// <summary>Orders of initialisation within a scope: lower runs earlier.</summary>
public static class ExecutionConstants
{
    public const int GameStartExecutionOrder = -200;
    public const int AbTestingExecutionOrder = -100;
    public const int LevelSceneStartExecutionOrder = -50;
    public const int GameSceneStartExecutionOrder = 100;
    public const int IdleCashInitializeOrder = 100;
    /// <summary>
    /// One above IdleCashInitializeOrder, so that idle time comes after idle cash.
    /// </summary>
    public const int IdleTimeInitializeOrder = 101;
    public const int RewardProcessingOrder = 900;
}
