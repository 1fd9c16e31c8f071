/*
 * Represents one line of a reward: kind, sub-type and amount are fixed at construction, while a
 * presentation payload may be attached later and read back by type.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.Game.Economy.Items;

namespace CountingHouse.Game.Economy.Rewards;

/// <summary>What the presentation of a reward line needs to know beyond its item and amount.</summary>
public interface IRewardItemFeedbackPayload;

public interface IRewardItem
{
    GameItemType GameItemType { get; }
    int SubType { get; }
    double Amount { get; }

    bool TryGetPayloadAs<T>([MaybeNullWhen(false)] out T payload);
    void SetFeedbackPayload(IRewardItemFeedbackPayload payload);
}

public sealed class RewardItem(GameItemType gameItemType, int subType, double amount) : IRewardItem
{
    private IRewardItemFeedbackPayload? _payload;

    public GameItemType GameItemType => gameItemType;
    public int SubType => subType;
    public double Amount => amount;

    public bool TryGetPayloadAs<T>([MaybeNullWhen(false)] out T payload)
    {
        // The type test fails both when no payload was set and when it is of another type, so
        // callers cannot tell the two apart.
        if (_payload is T found)
        {
            payload = found;
            return true;
        }
        payload = default;
        return false;
    }

    /// <summary>
    /// A second call replaces the earlier payload.
    /// </summary>
    public void SetFeedbackPayload(IRewardItemFeedbackPayload payload) => _payload = payload;
}
