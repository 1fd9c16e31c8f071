using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Playtest.Pacing;

/// <summary>An owned manager without a post, and an open post of their speciality.</summary>
public sealed record Post(IManagerModel Manager, IManagerAssignmentSlotModel Slot);

/// <summary>Decides whom to put where: every idle manager into the first free post that suits them.</summary>
public sealed class Staffer(GameHarness game)
{
    // Past this many gestures for one post, the way there is taken to be blocked.
    private const int Patience = 30;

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
        var free = _areas
            .AreaModels.SelectMany(area => area.Slots)
            .Where(slot => slot.IsUnlocked.Value && slot.AssignedManager.Value is null)
            .ToList();
        return _managers
            .Managers.Where(manager => manager.Unlocked.Value && !manager.Assignment.IsAssigned.Value)
            .OrderByDescending(manager => manager.Rarity)
            .Select(manager =>
                free.Find(slot => slot.Speciality == manager.Speciality) is { } slot ? new Post(manager, slot) : null
            )
            .FirstOrDefault(post => post is not null);
    }
}
