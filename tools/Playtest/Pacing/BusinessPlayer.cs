using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.BusinessMode.Animation;
using CountingHouse.Game.BusinessMode.Data;
using CountingHouse.Game.BusinessMode.LightBulbs;
using CountingHouse.Game.BusinessMode.MiniGame;
using CountingHouse.Game.BusinessMode.MiniGame.Panels;
using CountingHouse.Game.BusinessMode.Panels;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Panels.Cards;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Playtest.Pacing;

/// <summary>
/// The business track as a player keeps it: a step whenever it costs little of the cash, the audit once the
/// managers can win it, and the light bulbs whenever some have gathered. Everything by taps. One who ignores the
/// managers only buys the steps.
/// </summary>
public sealed class BusinessPlayer(GameHarness game, bool ignoresManagers)
{
    /// <summary>The share of the cash that a step may cost; the rest stays with the bank.</summary>
    public const double StepShare = 0.03;

    private readonly IBusinessModeModel _track = game.Get<IBusinessModeModel>();
    private readonly IIdleLightBulbsModel _pool = game.Get<IIdleLightBulbsModel>();
    private readonly IBusinessModeAnimationService _animations = game.Get<IBusinessModeAnimationService>();
    private readonly IBusinessModeMiniGameSelectionModel _lineUp = game.Get<IBusinessModeMiniGameSelectionModel>();
    private readonly IManagerCollectionModel _managers = game.Get<IManagerCollectionModel>();
    private readonly IBusinessModeData _data = game.Get<IBusinessModeData>();
    private readonly ICurrencyModel _cash = game.Get<ICurrencyCollectionProvider>()[CurrencyType.Cash];

    public int Chapter => _track.ChapterId.Value;

    private bool StepIsCheap =>
        !_track.CanStartChapterCompletion.Value && _track.StepCompletionCost.Value <= StepShare * _cash.Amount.Value;

    private bool HasPool =>
        !ignoresManagers && _pool.UnclaimedLightBulbAmount.Value >= Math.Max(1, _pool.LightBulbsPerMinute.Value * 30);

    private bool CanAudit => !ignoresManagers && _track.CanStartChapterCompletion.Value && CanWin();

    /// <summary>Whether there is something to do on the business screen.</summary>
    public bool HasBusiness => Opened() && HasWork;

    private bool HasWork =>
        game.FindAll<OpenBusinessModePanelView>().FirstOrDefault() is { } open
        && open.OpenButton.IsInteractable.Value
        && !open.LockedParent.IsActive
        && (StepIsCheap || HasPool || CanAudit);

    // The third tutorial opens the business and the managers panel.
    private bool Opened() => game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Managers].IsUnlocked.Value;

    /// <summary>Whether the audit waits for managers that are better than those at hand.</summary>
    public bool IsAuditOutOfReach => Opened() && _track.CanStartChapterCompletion.Value && !CanWin();

    public Component? Entrance() => game.FindAll<OpenBusinessModePanelView>().FirstOrDefault()?.OpenButton;

    /// <summary>The control to tap on the open business-mode panel, or null to go back.</summary>
    public Component? Answer()
    {
        if (IsOpen<BusinessModeMiniGamePanelView>() && !IsOpen<BusinessModeMiniGameLossFeedbackPanelView>())
            return null;
        if (IsOpen<BusinessModeMiniGameLossFeedbackPanelView>())
            return game.Find<BusinessModeMiniGameLossFeedbackPanelView>().CloseButton;
        if (IsOpen<BusinessModeMiniGameCompletedPanelView>())
            return game.Find<BusinessModeMiniGameCompletedPanelView>().CloseButton;
        if (IsOpen<IdleLightBulbsPanelView>())
            return game.Find<IdleLightBulbsPanelView>().ClaimButton;
        if (IsOpen<BusinessModeMiniGameManagerSelectionPanelView>())
            return BestCard();
        if (IsOpen<BusinessModeMiniGameOverviewPanelView>())
            return LineUp(game.Find<BusinessModeMiniGameOverviewPanelView>());
        if (!IsOpen<BusinessModePanelView>())
            return null;

        var panel = game.Find<BusinessModePanelView>();
        if (!_animations.InteractionsEnabled.Value)
            return null;
        if (CanAudit)
            return panel.MiniGameButton;
        if (HasPool && _track.ChapterId.Value > 1)
            return game.Find<BusinessModeLightBulbDisplayView>().IdleLightBulbsButton;
        if (StepIsCheap)
            return panel.StepCompletionButton;
        return panel.CloseButton;
    }

    /// <summary>Whether the player would open the panel at all: a business panel is on top.</summary>
    public bool IsBusinessOpen() =>
        IsOpen<BusinessModePanelView>()
        || IsOpen<BusinessModeMiniGameOverviewPanelView>()
        || IsOpen<BusinessModeMiniGamePanelView>()
        || IsOpen<BusinessModeMiniGameLossFeedbackPanelView>()
        || IsOpen<BusinessModeMiniGameCompletedPanelView>()
        || IsOpen<BusinessModeMiniGameManagerSelectionPanelView>()
        || IsOpen<IdleLightBulbsPanelView>();

    private Component? LineUp(BusinessModeMiniGameOverviewPanelView overview)
    {
        if (_lineUp.HasRequiredEfficiency.Value)
            return overview.StartButton;
        var slots = _lineUp.Slots;
        var empty = slots.ToList().FindIndex(slot => slot.AssignedManager.Value is null);
        // Nobody left to seat: come back once the managers have grown.
        return empty >= 0 && Owned().Any(m => !Seated(m)) ? overview.ManagerDisplayViews[empty].Button : null;
    }

    private Component? BestCard() =>
        game.FindAll<ManagerCardView>()
            .Where(card => card.Button.IsAttached && card.Node.IsActiveInHierarchy && card.Id > 0)
            .FirstOrDefault(card => !Seated(_managers.GetManager(card.Id)))
            ?.Button;

    private IEnumerable<IManagerModel> Owned() => _managers.Managers.Where(m => m.Unlocked.Value);

    private bool Seated(IManagerModel manager) => _lineUp.Slots.Any(slot => slot.AssignedManager.Value == manager);

    /// <summary>The best seating that a player finds by choosing the best manager for each slot in turn.</summary>
    private bool CanWin()
    {
        var seated = new HashSet<IManagerModel>();
        var total = 0;
        foreach (var slot in _lineUp.Slots)
        {
            var best = Owned().Where(m => !seated.Contains(m)).MaxBy(m => Counted(m, slot.BonusSpeciality));
            if (best is null)
                break;
            seated.Add(best);
            total += Counted(best, slot.BonusSpeciality);
        }
        return BusinessModeMiniGameSelectionModel.IsEnough(_data.GetRequiredEfficiency(_track.ChapterId.Value), total);
    }

    private int Counted(IManagerModel manager, ManagerSpeciality slot) =>
        manager.Speciality == slot
            ? manager.BusinessMode.BoostedEfficiency.Value
            : manager.BusinessMode.Efficiency.Value;

    private bool IsOpen<T>() => game.Get<IPanelManagementService>().IsPanelOpen(typeof(T));
}
