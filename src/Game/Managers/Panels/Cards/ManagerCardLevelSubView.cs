/*
 * Shows the manager's level in a small capsule. The controller attached at injection follows the
 * level of whichever manager was selected last and writes the localized short form into the view's
 * bound text.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Cards;

public sealed class ManagerCardLevelSubView : ManagerCardSubView
{
    public Label LevelText { get; } = new();
    public Bound<string> Level { get; } = new();

    public override Widget Build() =>
        Capsule(Text(LevelText.Shows(Level), TextStyle.Small)).Padded(10, 0).Tall(26).Hug().With(this);

    public void Inject(ManagerCardLevelController controller) => Attach(controller, this);
}

public sealed class ManagerCardLevelController(IManagerCollectionModel managers, IDisposer disposer)
    : BaseManagerCardSubViewController<ManagerCardLevelSubView>(managers, disposer)
{
    /// <summary>
    /// Follows the level rather than reading it once, so an upgrade shows on cards that are already
    /// open.
    /// </summary>
    protected override void OnManagerSelected(int id) =>
        View.Level.From(
            ForThisManager(Managers.GetManager(id).Upgrade.Level.Select(LocalizationService.LevelWithLabelShort))
        );
}
