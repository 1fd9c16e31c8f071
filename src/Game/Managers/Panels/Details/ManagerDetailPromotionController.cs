/*
 * Fills the promotion section of the detail panel from the selected manager. SetView binds
 * everything to one stream, shown, from which IfNotNull drops the empty selection, so the last
 * manager's values stay in the view when nothing is selected. Facts read once per selection use
 * Select, while rank, level and card counts use Each to follow the manager's own streams.
 */
using CountingHouse.Game.Managers.Looks;
using CountingHouse.Game.Managers.Panels.Promotion;
using CountingHouse.Game.Managers.Promotion;

namespace CountingHouse.Game.Managers.Panels.Details;

/// <summary>Follows the selection even while the panel is closed, so that it opens up to date.</summary>
public sealed class ManagerDetailPromotionController(
    IManagerSelectionModel selection,
    IManagerCollectionModel collection,
    IManagerPromotionModel promotion,
    IManagerPromotionPanelModel panel,
    IManagerConfig config
)
{
    public void SetView(ManagerDetailPromotionView view)
    {
        var shown = selection.Selected.IfNotNull();
        view.CardPreview.Shows(shown.Select(m => config.GetRarityGradients(m.Rarity)));
        view.CardPreview.Picture.Shows(shown.Select(m => (Sprite?)config.GetPortrait(m.Id)));
        view.Stars.Shows(shown.Each(m => m.Upgrade.Rank.Select(rank => (rank, m.Upgrade.MaxRank))));
        view.LevelText.Shows(
            shown.Each(m => m.Upgrade.Level.CombineLatest(m.Upgrade.MaxLevel, LocalizationService.LevelOutOfMax))
        );
        view.AmountOfCardsText.Shows(shown.Each(m => m.Upgrade.DuplicateAmount.Select(Plain)));
        // Compared strictly: with a MaxRank of 5, rank 4 shows the button and rank 5 hides it.
        view.ShowsPromotionButton.From(shown.Each(m => m.Upgrade.Rank.Select(rank => rank < m.Upgrade.MaxRank)));

        var button = view.PromotionButton;
        // The selection is read at the moment of the click, and may be null then, which Promote
        // ignores.
        view.Bind(() => button.OnClickAsObservable().Subscribe(_ => Promote(selection.Selected.Value)));
        // The signal's own value is dropped; it only prompts the promotion model to be asked
        // again.
        view.Bind(() =>
            shown
                .Each(m => collection.OnManagerCardCountChanged.Select(_ => promotion.CanPromoteManager(m.Id)))
                .Subscribe(view.ShowPromotable)
        );
    }

    private void Promote(IManagerModel? manager)
    {
        if (manager is not null)
            panel.OpenPromotionPanel(manager.Id);
    }

    private static string Plain(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
