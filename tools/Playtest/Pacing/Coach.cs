using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Panels.Promotion;
using CountingHouse.Game.Managers.Promotion;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Playtest.Pacing;

/// <summary>
/// Brings the managers on: a promotion whenever the spare cards pay for one, and the light bulbs on levels. The
/// posts come first, unless an audit is out of reach, when the cheapest level of anyone is worth more.
/// </summary>
public sealed class Coach(GameHarness game, Func<bool> isAuditOutOfReach)
{
    // Past this many gestures for one manager, the way there is taken to be blocked.
    private const int Patience = 40;

    private readonly IManagerCollectionModel _managers = game.Get<IManagerCollectionModel>();
    private readonly IManagerPromotionModel _promotion = game.Get<IManagerPromotionModel>();
    private readonly IManagerPromotionPanelModel _panel = game.Get<IManagerPromotionPanelModel>();
    private readonly IFeatureUnlockModel _feature = game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Managers];
    private readonly HashSet<(int Id, int Rank, int Cards)> _stuck = [];
    private (int, int, int, int)? _tried;
    private int _gestures;

    public int Promotions { get; private set; }

    /// <summary>The manager to see to next, or null.</summary>
    public IManagerModel? Target()
    {
        var target = _feature.IsUnlocked.Value ? Find() : null;
        // Each level or rank gained starts the count again.
        (int, int, int, int)? progress = target is null
            ? null
            : (target.Id, target.Upgrade.Rank.Value, target.Upgrade.DuplicateAmount.Value, target.Upgrade.Level.Value);
        if (progress != _tried)
            (_tried, _gestures) = (progress, 0);
        if (target is null || ++_gestures <= Patience)
            return target;
        _stuck.Add(StateOf(target));
        return null;
    }

    public bool CanPromote(IManagerModel manager) => _promotion.CanPromoteManager(manager.Id);

    public bool CanLevelUp(IManagerModel manager) =>
        manager.Upgrade.CanLevelUp.Value && manager.Upgrade.CanAffordLevelUp.Value;

    public void Promoted() => Promotions++;

    /// <summary>For a requirement of the open promotion, the candidate with the most cards to spare.</summary>
    public int? PayerIndex(IManagerSlotModel slot)
    {
        var candidates = _panel.GetAvailableManagers(slot).ToList();
        var spare = candidates
            .Select(manager =>
                manager.Upgrade.DuplicateAmount.Value
                - _panel.Slots.Where(other => other != slot && other.Id.Value == manager.Id).Sum(other => other.Amount)
            )
            .ToList();
        var best = spare.Count == 0 ? -1 : spare.IndexOf(spare.Max());
        return best >= 0 && spare[best] >= slot.Amount ? best : null;
    }

    private IManagerModel? Find()
    {
        var owned = _managers
            .Managers.Where(manager => manager.Unlocked.Value && !_stuck.Contains(StateOf(manager)))
            .ToList();
        var promotable = owned
            .Where(CanPromote)
            .OrderByDescending(manager => manager.Assignment.IsAssigned.Value)
            .ThenByDescending(manager => manager.Rarity)
            .FirstOrDefault();
        if (promotable is not null)
            return promotable;
        var worth = isAuditOutOfReach() ? owned : owned.FindAll(manager => manager.Assignment.IsAssigned.Value);
        return worth.Where(CanLevelUp).MinBy(manager => manager.Upgrade.LevelUpCost.Value);
    }

    private static (int Id, int Rank, int Cards) StateOf(IManagerModel manager) =>
        (manager.Id, manager.Upgrade.Rank.Value, manager.Upgrade.DuplicateAmount.Value);
}
