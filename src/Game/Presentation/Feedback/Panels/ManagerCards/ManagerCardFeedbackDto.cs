using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Managers.Gacha;

namespace CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;

/// <summary>One card line of a reveal. Without a chest's payload it reads as an intern chest bought with cash.</summary>
public readonly record struct ManagerCardFeedbackDto(
    int ManagerId,
    int Amount,
    CurrencyType CurrencyType,
    ManagerGachaType GachaType
)
{
    public static ManagerCardFeedbackDto From(IRewardItem line)
    {
        var chest = line.TryGetPayloadAs<ManagerGachaFeedbackPayload>(out var payload) ? payload : default;
        return new(line.SubType, Saturated(line.Amount), chest.CurrencyType, chest.GachaType);
    }

    private static int Saturated(double amount) =>
        double.IsNaN(amount) ? 0 : (int)Math.Clamp(Math.Truncate(amount), int.MinValue, int.MaxValue);
}
