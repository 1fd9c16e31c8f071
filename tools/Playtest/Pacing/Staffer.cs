using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Playtest.Pacing;

/// <summary>An owned manager, and the post of their speciality to put them in: open, or held by someone weaker.</summary>
public sealed record Post(IManagerModel Manager, IManagerAssignmentSlotModel Slot);

/// <summary>
/// Decides whom to put where: every idle manager into a free post that suits them, the slowest stage's first, and
/// into a weaker one's post once none is free, so that the best work where they are needed.
/// </summary>
public sealed class Staffer(GameHarness game, Bank bank)
{
    // Past this many gestures for one post, the way there is taken to be blocked.
    private const int Patience = 30;

    /// <summary>How much more a newcomer must bring before the player bothers to move someone.</summary>
    private const double Margin = 1.1;

    private readonly IManagerCollectionModel _managers = game.Get<IManagerCollectionModel>();
    private readonly IManagerAssignmentAreaCollectionModel _areas = game.Get<IManagerAssignmentAreaCollectionModel>();
    private readonly IFeatureUnlockModel _feature = game.Get<IFeatureUnlockCollectionModel>()[
        FeatureId.ManagersAssignment
    ];
    private Post? _tried;
    private int _gestures;
    private bool _hasGivenUp;

    public Post? Next()
    {
        if (_hasGivenUp || !_feature.IsUnlocked.Value)
            return null;
        var post = Find();
        if (post != _tried)
            (_tried, _gestures) = (post, 0);
        if (post is null)
            return null;
        _hasGivenUp = ++_gestures > Patience;
        return _hasGivenUp ? null : post;
    }

    private Post? Find()
    {
        var open = _areas
            .AreaModels.SelectMany(area => area.Slots)
            .Where(slot => slot.IsUnlocked.Value)
            .OrderBy(slot => RateOf(slot.Area))
            .ToList();
        foreach (
            var manager in _managers
                .Managers.Where(manager => manager.Unlocked.Value && !manager.Assignment.IsAssigned.Value)
                .OrderByDescending(manager => manager.Productivity.Value)
        )
        {
            var suits = open.FindAll(slot => slot.Speciality == manager.Speciality);
            var post =
                suits.Find(slot => slot.AssignedManager.Value is null)
                ?? suits
                    .Where(slot => manager.Productivity.Value > Margin * slot.AssignedManager.Value!.Productivity.Value)
                    .MinBy(slot => slot.AssignedManager.Value!.Productivity.Value);
            if (post is not null)
                return new Post(manager, post);
        }
        return null;
    }

    /// <summary>The rate of the stage that the managers of the area speed up.</summary>
    private double RateOf(ManagerAssignmentArea area) =>
        area switch
        {
            ManagerAssignmentArea.ServiceDesks => bank.Service,
            ManagerAssignmentArea.Vaults => bank.Doors,
            ManagerAssignmentArea.Transporters => bank.Carts,
            _ => bank.Marketing,
        };
}
