/*
 * Drives the detail panel of the selected manager. InitializeView hands parts of the view to the
 * stats and promotion controllers, routes the level-up button to TryUpgradeManager, and passes the
 * filtered selection to UpdateData, which derives each text, image and flag from it. An upgrade is
 * never written to the view directly: it changes the model, and the streams bring the result back.
 */
using CountingHouse.App.Audio;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Looks;
using CountingHouse.Game.Presentation.Feedback.Banner;

namespace CountingHouse.Game.Managers.Panels.Details;

public sealed class ManagerDetailPanelController(
    IViewFactory<ManagerDetailPanelView> viewFactory,
    IManagerSelectionModel selection,
    IManagerConfig config,
    IFeedbackBannerModel banner,
    ManagerDetailStatsController stats,
    ManagerDetailPromotionController promotion,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<ManagerDetailPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    protected override void InitializeView()
    {
        stats.SetView(View.Stats);
        promotion.SetView(View.Promotion);

        var button = View.LevelUpButton;
        // Taps on the disabled button are merged in as well, because TryUpgradeManager answers
        // them with a banner that says why no level can be bought.
        button
            .OnClickAsObservable()
            .Merge(button.OnDownRampedAsObservable())
            .Merge(button.OnClickNonInteractableAsObservable())
            .SubscribeBlind(TryUpgradeManager)
            .AddTo(Disposer);

        // A manager drawn while the locked panel is open stays there; this panel shows owned managers only.
        UpdateData(selection.Selected.IfNotNull().Where(manager => manager.Upgrade.Level.Value > 0));
    }

    /// <summary>What the panel shows of each manager selected: what follows one manager ends with the next.</summary>
    private void UpdateData(IObservable<IManagerModel> shown)
    {
        var upgrade = shown.Select(manager => manager.Upgrade);
        var view = View;
        view.ManagerNameText.Shows(shown.Select(manager => config.GetName(manager.Id)));
        view.Portrait.Picture.Shows(shown.Select(manager => (Sprite?)config.GetPortrait(manager.Id)));
        view.Portrait.Shows(shown.Select(manager => config.GetRarityGradients(manager.Rarity)));
        view.RarityText.Shows(shown.Select(manager => config.GetRarityName(manager.Rarity)));
        view.RarityText.Colored(shown.Select(manager => config.GetRaritySetting(manager.Rarity).DetailsPanelTextColor));

        // Taken when the manager is shown, not followed.
        var area = shown.Select(manager => manager.Assignment.Area);
        // Area None stands for no post: it selects the other text, clears the icon and hides the
        // image.
        view.StatusText.Shows(
            area.Select(where =>
                Term(where == ManagerAssignmentArea.None ? LocaKeys.NotAssigned : LocaKeys.ManagerWorkingStatus)
            )
        );
        view.AreaAssignmentImage.Shows(
            area.Select(where => where == ManagerAssignmentArea.None ? null : (Sprite?)config.GetAssignmentIcon(where))
        );
        view.ShowsAssignmentImage.From(area.Select(where => where != ManagerAssignmentArea.None));

        view.LevelText.Shows(upgrade.Each(u => u.Level.Select(LocalizationService.ManagerLevel)));
        // Needs both room for another level and the currency, the same test as the badge on the
        // cards.
        view.LevelUpButton.InteractableWhile(
            upgrade.Each(u => u.CanLevelUp.CombineLatest(u.CanAffordLevelUp, (can, afford) => can && afford))
        );
        // Depends on the level limit alone, so a price that can't be paid stays visible, in the
        // warning colour.
        view.ShowsLevelUpCost.From(upgrade.Each(u => u.CanLevelUp));
        view.LevelUpCostText.Shows(
            upgrade.Each(u =>
                u.LevelUpCost.CombineLatest(
                    u.CanAffordLevelUp,
                    (cost, affordable) =>
                        LocalizationService.CurrencyAmountWithIcon(
                            cost,
                            CurrencyType.LightBulbs,
                            affordable ? null : Palette.CannotAfford
                        )
                )
            )
        );
        // Hides the button only when nothing is left to gain. At rank 4 of 5 with no levels left
        // it stays, disabled, and a tap points to promotion; at rank 5 of 5 with no levels left it
        // goes.
        view.ShowsLevelUpButton.From(
            upgrade.Each(u => u.Rank.CombineLatest(u.CanLevelUp, (rank, can) => rank < u.MaxRank || can))
        );
    }

    private static string Term(string key) => LocalizationService.GetTerm(key);

    private void TryUpgradeManager()
    {
        // With nothing selected there is nothing to upgrade, so the tap is ignored.
        if (selection.Selected.Value?.Upgrade is not { } upgrade)
            return;
        // The order sorts out the causes of failure: if a level was still available, the currency
        // was short; otherwise the rank's limit is reached and promotion comes first.
        if (upgrade.TryLevelUp())
            SoundEffectService.Play(SoundEffectId.ComponentLevelUp);
        else if (upgrade.CanLevelUp.Value)
            banner.ShowBanner(LocalizationService.NotEnoughCurrency(CurrencyType.LightBulbs));
        else
            banner.ShowBannerForLocaKey(LocaKeys.PromoteManagerForMoreLevels);
    }
}
