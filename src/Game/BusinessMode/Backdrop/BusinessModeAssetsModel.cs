/*
 * Holds the current character and background, and draws new ones in rotation. The savegame keeps
 * one pair of ids for managers and one for auditors, and the asset type decides which pair is
 * published. The Show methods write only to the savegame's properties; the combined subscription
 * in the constructor carries those values into the published ones. Draw and Pick work on the saved
 * lists of used ids, so the rotation goes on after a reload.
 */
using CountingHouse.Game.Managers;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Game.BusinessMode.Backdrop;

public interface IBusinessModeAssetsModel
{
    IReadOnlyReactiveProperty<BusinessModeBackgroundDisplayAssetType> CurrentAssetType { get; }

    /// <summary>-1 while nothing is chosen.</summary>
    IReadOnlyReactiveProperty<int> CurrentCharacterId { get; }
    IReadOnlyReactiveProperty<int> CurrentBackgroundId { get; }

    /// <summary>
    /// Switches between the two saved pairs without drawing anything new.
    /// </summary>
    void SetAssetTypeToDisplay(BusinessModeBackgroundDisplayAssetType type);

    /// <summary>Draws another of the player's managers and a background, none twice until all have been shown.</summary>
    void ShowNewManager();

    void ShowPreMiniGame();

    void ShowNewAuditor();
}

/// <summary>Chooses what the backdrop shows. The choice and the rotation live in the savegame.</summary>
public sealed class BusinessModeAssetsModel : IBusinessModeAssetsModel
{
    private readonly IBusinessModeAssetsPersistence _persistence;
    private readonly IBusinessModeAssetsConfig _config;
    private readonly IManagerCollectionModel _managers;
    private readonly IRandomNumberService _random;
    private readonly ReactiveProperty<BusinessModeBackgroundDisplayAssetType> _assetType = new(
        BusinessModeBackgroundDisplayAssetType.Manager
    );
    /// <summary>
    /// Written only by the combined subscription, so that the published ids follow the saved ones.
    /// </summary>
    private readonly ReactiveProperty<int> _characterId = new(-1);
    private readonly ReactiveProperty<int> _backgroundId = new(-1);

    public BusinessModeAssetsModel(
        IBusinessModeAssetsPersistence persistence,
        IBusinessModeAssetsConfig config,
        IManagerCollectionModel managers,
        IFeatureUnlockCollectionModel features,
        IRandomNumberService random,
        IDisposer disposer
    )
    {
        (_persistence, _config, _managers, _random) = (persistence, config, managers, random);
        // Has to come before the subscriptions: it turns unlisted ids into -1, which is what the
        // unlock handler looks for, and keeps them from being published.
        ForgetUnlisted();
        features[FeatureId.Managers]
            .IsUnlocked.Where(unlocked => unlocked)
            .Subscribe(_ =>
            {
                // One missing half redraws the pair: auditor 202 with background -1 gets a new
                // draw for both.
                if (persistence.CurrentAuditorId.Value == -1 || persistence.CurrentAuditorBackgroundId.Value == -1)
                    ShowNewAuditor();
                if (persistence.CurrentManagerId.Value == -1 || persistence.CurrentManagerBackgroundId.Value == -1)
                    ShowNewManager();
            })
            .AddTo(disposer);
        // Fires on a change of any input. Draw writes the character before the background, so a
        // new character is published first with the old background and then with its own.
        Observable
            .CombineLatest(
                _assetType,
                persistence.CurrentAuditorId,
                persistence.CurrentManagerId,
                persistence.CurrentAuditorBackgroundId,
                persistence.CurrentManagerBackgroundId,
                (type, auditor, manager, auditorBackground, managerBackground) =>
                    (type, auditor, manager, auditorBackground, managerBackground)
            )
            .Subscribe(chosen =>
            {
                // The pre-audit kind has no case here, so under it the published ids stay as they
                // were.
                switch (chosen.type)
                {
                    case BusinessModeBackgroundDisplayAssetType.Manager:
                        (_characterId.Value, _backgroundId.Value) = (chosen.manager, chosen.managerBackground);
                        break;
                    case BusinessModeBackgroundDisplayAssetType.Auditor:
                        (_characterId.Value, _backgroundId.Value) = (chosen.auditor, chosen.auditorBackground);
                        break;
                }
            })
            .AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<BusinessModeBackgroundDisplayAssetType> CurrentAssetType => _assetType;
    public IReadOnlyReactiveProperty<int> CurrentCharacterId => _characterId;
    public IReadOnlyReactiveProperty<int> CurrentBackgroundId => _backgroundId;

    public void SetAssetTypeToDisplay(BusinessModeBackgroundDisplayAssetType type) => _assetType.Value = type;

    public void ShowNewManager()
    {
        var available = _config.AvailableManagerIds;
        var owned = _managers
            .Managers.Where(manager => manager.Unlocked.Value)
            .Select(manager => manager.Id)
            .ToHashSet();
        // With 1, 2, 3 and 100 available and 2, 3 and 9 owned, this leaves 2 and 3: 9 has no
        // character and 100 no owner. Distinct matters because a repeated id would have a double
        // chance in Pick.
        List<int> candidates = [.. available.Where(owned.Contains).Distinct()];
        // A player without a listed manager gets the first listed character, owned or not. This
        // needs at least one listed manager.
        if (candidates.Count == 0)
            candidates = [available[0]];
        Draw(
            candidates,
            _persistence.UsedManagerIds,
            _persistence.CurrentManagerId,
            _config.AvailableManagerBackgroundIds,
            _persistence.UsedManagerBackgroundIds,
            _persistence.CurrentManagerBackgroundId
        );
    }

    public void ShowPreMiniGame()
    {
        // Takes the managers' pair, so it shows while the asset type is Manager. The used lists
        // are left alone, so the rotation resumes where it stood at the next ShowNewManager.
        _persistence.CurrentManagerId.Value = _config.PreMiniGameCharacter;
        _persistence.CurrentManagerBackgroundId.Value = _config.PreMiniGameBackground;
    }

    public void ShowNewAuditor() =>
        Draw(
            _config.AvailableAuditorIds,
            _persistence.UsedAuditorIds,
            _persistence.CurrentAuditorId,
            _config.AvailableAuditorBackgroundIds,
            _persistence.UsedAuditorBackgroundIds,
            _persistence.CurrentAuditorBackgroundId
        );

    private void Draw(
        List<int> characters,
        List<int> usedCharacters,
        IReactiveProperty<int> character,
        List<int> backgrounds,
        List<int> usedBackgrounds,
        IReactiveProperty<int> background
    )
    {
        // Asks whether every candidate is used rather than comparing counts, because the
        // candidates grow: with 2 and 3 used and 4 newly unlocked, nothing is cleared and 4 is
        // sure to be drawn.
        if (characters.All(usedCharacters.Contains))
            usedCharacters.Clear();
        // Backgrounds rotate on their own: with three auditors and two audit rooms, the rooms
        // start over at the third draw and the auditors at the fourth.
        if (backgrounds.All(usedBackgrounds.Contains))
            usedBackgrounds.Clear();
        character.Value = Pick(characters, usedCharacters);
        background.Value = Pick(backgrounds, usedBackgrounds);
    }

    private int Pick(List<int> ids, List<int> used)
    {
        // One pass: the k-th id not yet shown replaces the pick with a chance of one in k.
        var (pick, seen) = (-1, 0);
        // With three ids left, the first is taken for certain and survives the next two with 1/2
        // and 2/3, which makes 1/3, the same as for the others. With none left the pick stays -1.
        foreach (var id in ids.Where(id => !used.Contains(id)))
            if (_random.Range(0, ++seen) == 0)
                pick = id;
        // This is the savegame's own list, so adding to it is what records the draw.
        used.Add(pick);
        return pick;
    }

    /// <summary>An id that the art no longer has is drawn anew when the managers are unlocked.</summary>
    private void ForgetUnlisted()
    {
        Forget(_persistence.CurrentAuditorId, _config.AvailableAuditorIds);
        Forget(_persistence.CurrentAuditorBackgroundId, _config.AvailableAuditorBackgroundIds);
        // The pre-audit ids are added by hand so that a game saved during that scene keeps it; the
        // background is not in the managers' list.
        Forget(_persistence.CurrentManagerId, [.. _config.AvailableManagerIds, _config.PreMiniGameCharacter]);
        Forget(
            _persistence.CurrentManagerBackgroundId,
            [.. _config.AvailableManagerBackgroundIds, _config.PreMiniGameBackground]
        );
    }

    /// <summary>
    /// Only current ids need this. A stale id in a used list does no harm, as Draw only asks
    /// whether the listed ids are among the used ones.
    /// </summary>
    private static void Forget(IReactiveProperty<int> current, List<int> listed)
    {
        if (current.Value != -1 && !listed.Contains(current.Value))
            current.Value = -1;
    }
}
