/*
 * Fills the backdrop with views and hands each to the factory for its item controller. Initialize
 * places the root view under the camera, makes the backgrounds, the unlocked managers and the
 * auditors, and then subscribes to later unlocks and to the chosen character. Both subscriptions
 * end in SpawnManager, and the shared list of spawned ids keeps a manager from being made twice.
 */
using CountingHouse.Foundation.Utilities.Scopes;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Presentation.Cameras;

namespace CountingHouse.Game.BusinessMode.Backdrop;

/// <summary>
/// Makes the backdrop's scenery once a bank, and a manager's character once the manager is the player's; nothing is
/// destroyed before the bank is left.
/// </summary>
public sealed class BusinessModeAssetsController(
    IBusinessModeCharacterItemControllerFactory characters,
    IBusinessModeBackgroundItemControllerFactory backgrounds,
    IBusinessModeAssetsModel assets,
    IBusinessModeAssetsConfig config,
    IViewFactory<BusinessModeAssetsView> viewFactory,
    IContainerInstantiationService instantiation,
    IManagerCollectionModel managers,
    GameCameraView camera,
    BusinessModeAuditLineUp lineUp,
    IDisposer disposer
) : IInitializable
{
    private readonly List<int> _spawnedManagers = [];
    private BusinessModeAssetsView _view = null!;

    public void Initialize()
    {
        _view = viewFactory.Instantiate(disposer, camera.Node);
        foreach (var id in config.AvailableAuditorBackgroundIds.Concat(config.AvailableManagerBackgroundIds))
            backgrounds.Create(id, Instantiate(config.GetBackgroundModel(id), _view.BackgroundsParent));
        // Made separately because its kind puts it in neither of the two lists above.
        backgrounds.Create(
            config.PreMiniGameBackground,
            Instantiate(config.GetBackgroundModel(config.PreMiniGameBackground), _view.BackgroundsParent)
        );

        // Each read of these properties builds a new list, so they are read once and shared with
        // the callbacks below.
        var managerIds = config.AvailableManagerIds;
        var auditorIds = config.AvailableAuditorIds;
        SpawnUnlockedManagers(managerIds);
        foreach (var id in auditorIds)
            characters.Create(
                BusinessModeBackgroundDisplayAssetType.Auditor,
                id,
                Instantiate(config.GetAuditorModel(id), _view.CharactersParent)
            );

        lineUp.StageUnder(_view.LineUpParent);

        // The direct call above has dealt with the managers already unlocked, so the first value
        // is skipped; each later one scans them all again.
        managers.UnlockedManagers.Skip(1).Subscribe(_ => SpawnUnlockedManagers(managerIds)).AddTo(disposer);
        // The scene before an audit, and the stand-in for a player without managers, are made when first shown.
        assets
            .CurrentCharacterId.Where(id =>
                !_spawnedManagers.Contains(id) && managerIds.Contains(id) && !auditorIds.Contains(id)
            )
            .Subscribe(SpawnManager)
            .AddTo(disposer);
    }

    private void SpawnUnlockedManagers(List<int> managerIds)
    {
        // A manager without a listed character is passed over, since asking the config for its
        // model would throw.
        foreach (var manager in managers.Managers)
            if (manager.Unlocked.Value && managerIds.Contains(manager.Id) && !_spawnedManagers.Contains(manager.Id))
                SpawnManager(manager.Id);
    }

    /// <summary>
    /// Callers must first check that the id is listed and not yet spawned; this method does
    /// neither.
    /// </summary>
    private void SpawnManager(int id)
    {
        var view = Instantiate(config.GetManagerModel(id), _view.CharactersParent);
        characters.Create(BusinessModeBackgroundDisplayAssetType.Manager, id, view);
        _spawnedManagers.Add(id);
    }

    private TView Instantiate<TView>(Func<TView> template, Node parent)
        where TView : Component
    {
        // The layer is set on the whole tree as it stands now; a node added later has to get its
        // layer separately.
        var view = instantiation.Instantiate(template, disposer, parent);
        BackdropLayer.Apply(view.Node);
        return view;
    }
}
