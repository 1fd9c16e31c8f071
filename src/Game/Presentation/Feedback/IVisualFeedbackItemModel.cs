using System.Diagnostics.CodeAnalysis;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Presentation.Feedback;

/// <summary>Shows a reward on a panel, and keeps the queue's callback until that has closed.</summary>
public interface IVisualFeedbackItemModel
{
    void Reward(RewardFeedbackItem item, Action onComplete);

    /// <summary>Calls the kept callback, once.</summary>
    void Complete();
}

public interface IDefaultVisualFeedbackItemModel : IVisualFeedbackItemModel
{
    IObservable<RewardFeedbackItem> OnReceived { get; }
}

public interface ISingleManagerCardFeedbackModel : IVisualFeedbackItemModel
{
    IObservable<IRewardItem> OnReceived { get; }
}

public interface ISingleScreenFeedbackModel : IVisualFeedbackItemModel
{
    IObservable<IShopPackageItem[]> OnReceived { get; }

    void RewardAll(IReadOnlyList<RewardFeedbackItem> items, Action onComplete);
}

public interface IManagerCardFeedbackModel : IVisualFeedbackItemModel
{
    IObservable<ManagerCardFeedbackDto[]> OnReceived { get; }

    void RewardAll(IReadOnlyList<RewardFeedbackItem> items, Action onComplete);

    /// <summary>An offer of one chest of this type, purchasable now for exactly this currency.</summary>
    bool TryGetAvailablePackages(
        CurrencyType currency,
        ManagerGachaType gachaType,
        [NotNullWhen(true)] out IShopPackageModel? package
    );

    /// <summary>Once a show's cards are face up, each time.</summary>
    IObservable<Unit> OnRevealed { get; }

    void Revealed();
}
