using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Cards;

public sealed class ManagerCardLevelSubView : ManagerCardSubView
{
    public Label LevelText { get; } = new();

    public override Widget Build() => Capsule(Text(LevelText, TextStyle.Small)).Padded(10, 0).Tall(26).Hug().With(this);

    public void Inject(ManagerCardLevelController controller) => Attach(controller, this);
}

public sealed class ManagerCardLevelController(IManagerCollectionModel managers)
    : BaseManagerCardSubViewController<ManagerCardLevelSubView>(managers)
{
    protected override void OnManagerSelected(ManagerCardLevelSubView view, IObservable<IManagerModel> manager) =>
        view.LevelText.Shows(manager.Each(m => m.Upgrade.Level).Select(LocalizationService.LevelWithLabelShort));
}
