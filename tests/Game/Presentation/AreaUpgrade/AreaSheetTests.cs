/*
 * Plays the area upgrade sheet through a running game: opening an area, picking component tiles,
 * buying levels by tap or hold, and closing again. Selected is read from the harness on each use,
 * so it follows the chosen tile, and a test that needs an earlier component must keep it in a
 * local. Gaining reputation can bring up panels over the sheet, which is why some tests call
 * ClosePanels before opening an area and the level-by-level purchase calls DismissPopups after
 * each tap. xUnit creates the class anew for each test, so each one plays its own game.
 */
using CountingHouse.Engine.Audio;
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Reputation.LevelUp;
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Presentation.AreaUpgrade;
using CountingHouse.Game.Presentation.AreaUpgrade.Opening;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;
using CountingHouse.Game.Presentation.AreaUpgrade.Summary;
using CountingHouse.Game.Presentation.AreaUpgrade.Tiles;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.Presentation.Feedback.Banner;
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Game.World;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.Presentation.AreaUpgrade;

public sealed class AreaSheetTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    private IComponentUpgradeModel Selected => _game.SelectedComponent.UpgradeModel;
    private IPanelManagementService Panels => _game.Get<IPanelManagementService>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(StageId.Stage_0)]
    [InlineData(StageId.Stage_1)]
    [InlineData(StageId.Stage_2)]
    public void EveryComponentIsReachedByTapsAndFitsTheSheet(StageId bank)
    {
        _game.EnterBank(bank).BuildBank(BankProgress.HalfBuilt);
        // Panels left open by the building step would sit over the areas and tiles used below.
        ClosePanels();
        foreach (var area in _game.BankComponents.GroupBy(component => component.AreaId))
        {
            var sheet = _game.OpenArea(area.Key);
            Assert.Equal(_game.Get<IAreaLocaConfig>().GetAreaName(area.Key), sheet.InfoSectionView.TitleText.Text);
            var tiles = _game.FindAll<ComponentSectionItemView>();
            // Both id lists are sorted, so the row may hold its tiles in any order but must have
            // exactly one for each component of the area.
            Assert.Equal(
                area.Select(component => component.Id).Order(),
                tiles.Select(tile => tile.ComponentId).Order()
            );

            foreach (var tile in tiles)
            {
                // A tile outside the visible part of the row cannot be tapped, so the wheel is
                // turned over the row first. The run that follows lets the scrolling settle.
                if (!_game.CanTap(tile.Node))
                    _game.TurnWheel(_game.PositionOf(sheet.ComponentsSectionView.Node), -1);
                _game.Run(0.4);
                _game.Tap(tile.SelectButton);
                _game.Run(0.1);
                Assert.Same(area.Single(component => component.Id == tile.ComponentId), _game.SelectedComponent);
                // Checks two things at once: exactly one tile has its border on, and it is the
                // tapped one.
                Assert.Same(tile, Assert.Single(tiles, other => other.Border.Enabled));
                Assert.Empty(_game.LayoutFaults(sheet.Node));
            }
            _game.CloseArea();
        }
    }

    [Fact]
    public void ATapBuysOneLevelAndShowsItWithinTheFrame()
    {
        var sounds = new List<string>();
        _game.SetCash(10_000);
        var sheet = _game.OpenArea(AreaId.ServiceArea);
        // Subscribed after the sheet has opened, so sounds started by the opening are not
        // collected.
        AudioSystem.Current.Started += playback => sounds.Add(playback.Clip.Name);
        var (card, tile) = (_game.UpgradeCard, _game.Tile(0));
        Assert.Equal("Unlock", card.LabelUpgradeButtonText.Text);
        Assert.Equal((true, false), (tile.CanUnlockMarker.IsActive, tile.CanUpgradeMarker.IsActive));

        var pictures = new List<Sprite?>();
        for (var level = 1; level <= 3; level++)
        {
            var (cash, cost) = (_game.AmountOf(GameItemType.Cash), Selected.Cost.Value);
            var reputation = _game.Currency(CurrencyType.Reputation).Amount;
            // The reputation amount is a live object, so its number is copied before the tap. The
            // difference afterwards must match the gain the card promised, and the card's text has
            // to be read early too because it moves on to the next level.
            var (before, promised) = (reputation.Value, card.ReputationText.EffectText.PlainText);
            _game.Tap(card.UpgradeButton);

            Assert.Equal(cash - cost, _game.AmountOf(GameItemType.Cash), 6);
            Assert.EndsWith($"+{reputation.Value - before}", promised);
            Assert.Equal(($"Level {level}", $"{level}"), (card.LevelText.Text, tile.LevelText.Text));
            Assert.Equal(card.ComponentIcon.Sprite, tile.IconSprite.Sprite);
            // Each level bought adds 1/320 to the area's completion. The third gives 3/320 =
            // 0.009375, which the text checked at the end shows as 0.94%.
            Assert.Equal(level / 320f, sheet.InfoSectionView.TotalCompletionPercentage.Value, 5);
            pictures.Add(tile.IconSprite.Sprite);
            DismissPopups();
        }

        // Levels 1 and 3 sound as rank-ups and level 2 as a plain level. The picture changes with
        // the rank, so the first two pictures are equal and the third differs.
        Assert.Equal(
            ["ComponentRankUp", "ComponentLevelUp", "ComponentRankUp"],
            sounds.Where(name => name.StartsWith("Component"))
        );
        Assert.Equal((true, false), (Equals(pictures[0], pictures[1]), Equals(pictures[1], pictures[2])));
        Assert.Equal(("Upgrade", "Next bonus at level 9"), (card.LabelUpgradeButtonText.Text, card.NextRankText.Text));
        Assert.Equal((false, true), (tile.CanUnlockMarker.IsActive, tile.CanUpgradeMarker.IsActive));
        _game.Run(0.5);
        // From level 3 to the next bonus at level 9 there are six levels. None of them is bought
        // yet, so the current slider is at 0, and the next purchase would fill one of six, hence
        // 1/6.
        Assert.Equal((0, 1 / 6f), (card.CurrentLevelSlider.Value, card.NextLevelSlider.Value));
        Assert.Equal("0.94%", sheet.InfoSectionView.TotalCompletionText.Text);
    }

    [Fact]
    public void A_component_figure_shows_wherever_a_component_has_its_effect_even_before_anything_is_built()
    {
        foreach (var area in Enum.GetValues<AreaId>())
        {
            _game.OpenArea(area);
            _game.Run(0.3);
            var stat = Assert.Single(_game.FindAll<AreaComponentStatItemView>());
            var hasEffect = _game
                .BankComponents.Where(component => component.AreaId == area)
                .Any(component => component.EffectModel.EffectType == stat.EffectType);
            // The area stands in both tuples only so that a failure message names it.
            Assert.Equal((area, hasEffect), (area, stat.Node.IsActiveInHierarchy));
            if (hasEffect)
                Assert.EndsWith(" +0", stat.ValueText.PlainText);
            _game.CloseArea();
        }
    }

    [Fact]
    public void A_tile_of_a_component_not_yet_in_sight_only_says_it_is_coming()
    {
        var banners = new List<string>();
        _game.Get<IFeedbackBannerModel>().OnShowBanner.Subscribe(banners.Add);
        _game.OpenArea(AreaId.MainHall);
        var selected = _game.SelectedComponent;
        // Every shipped component is in sight from the start, so the tile is held as an unseen one would be.
        var tile = _game.FindAll<ComponentSectionItemView>().First(tile => tile.ComponentId != selected.Id);
        tile.SelectButton.Interactable = false;

        // A button that is not interactable must still answer the tap: the banner appears and the
        // selection stays as it was.
        _game.Tap(tile.SelectButton);
        _game.Run(0.2);

        Assert.Equal(["Coming Soon"], banners);
        Assert.Same(selected, _game.SelectedComponent);
    }

    [Fact]
    public void HoldingBuysUntilTheCashRunsOutAndOnlyTheSelectedComponent()
    {
        // At the top level nothing interrupts.
        _game.Currency(CurrencyType.Reputation).SetAmount(1e9);
        ClosePanels();
        _game.OpenArea(AreaId.MainHall);
        // Kept before the second tile is tapped, because Selected refers to another model from
        // then on.
        var first = Selected;
        _game.Tap(_game.Tile(1).SelectButton);
        // Pays for exactly twelve levels with 1 left over, so the hold has to stop by itself at
        // level 12 and the extra tap must not buy a thirteenth.
        _game.SetCash(Selected.GetCurrentCostTillLevel(12) + 1);

        _game.Hold(_game.UpgradeCard.UpgradeButton, 4);
        _game.Tap(_game.UpgradeCard.UpgradeButton);

        Assert.Equal((0, 12), (first.Level.Value, Selected.Level.Value));
        Assert.Equal(1, _game.AmountOf(GameItemType.Cash), 3);
        Assert.False(_game.Tile(1).CanUpgradeMarker.IsActive);
        Assert.Contains(GameColors.Red.ToHexCode(), _game.UpgradeCard.CostUpgradeButtonText.Text);
    }

    [Fact]
    public void AHeldButtonStopsBuyingUnderTheLevelUpPanel()
    {
        _game.SetCash(1e9);
        _game.OpenArea(AreaId.MainHall);
        // Pressed without a release, so buying goes on until the reputation it earns opens the
        // level-up panel.
        _game.Press(_game.PositionOf(_game.UpgradeCard.UpgradeButton.Node));
        _game.WaitFor<ReputationLevelUpPanelView>();
        _game.Run(0.2);
        // Read once the panel is up, while the button is still down. Any level gained in the two
        // seconds that follow fails the test.
        var level = Selected.Level.Value;

        _game.Run(2);
        _game.Release();

        Assert.Equal(level, Selected.Level.Value);
    }

    [Fact]
    public void TheLastLevelTakesTheButtonAwayUntilAnotherTileIsChosen()
    {
        _game.Currency(CurrencyType.Reputation).SetAmount(1e9);
        ClosePanels();
        // The cash must outlast all levels of the component, so that the hold ends at the maximum
        // and not for lack of money.
        _game.SetCash(1e12);
        _game.OpenArea(AreaId.MarketingOffice);
        var card = _game.UpgradeCard;

        _game.Hold(card.UpgradeButton, 6);

        Assert.Equal(
            ("Max", "Max", ""),
            (card.LevelText.Text, _game.Tile(0).LevelText.PlainText, card.NextRankText.Text)
        );
        // With the two joined by "or" inside Assert.False, both the button and the reputation line
        // have to be hidden.
        Assert.False(card.UpgradeButton.Node.IsActive || card.ReputationText.Node.IsActive);
        Assert.Equal("", card.EffectTexts.Single(line => line.Node.IsActive).ChangeText.Text);

        // The card is the same view as before, so choosing a component below its maximum must
        // bring the button back in working order.
        _game.Tap(_game.Tile(1).SelectButton);
        _game.Run(1);
        Assert.Equal(0, Selected.Level.Value);
        _game.Tap(card.UpgradeButton);
        Assert.Equal(1, Selected.Level.Value);
    }

    [Fact]
    public void TheOnlyDeskOfAnAreaShowsTheAreasWholeRate()
    {
        _game.BuildBank(BankProgress.Opened);
        ClosePanels();
        foreach (var area in (AreaId[])[AreaId.MarketingOffice, AreaId.ServiceArea, AreaId.VaultRoom])
        {
            _game.OpenArea(area);
            var rate = _game.UpgradeCard.EffectTexts.Single(line => line.Node.IsActive).EffectText.PlainText;
            // Compared as displayed text, so the card and the area's figures must agree in
            // formatting as well as in value.
            Assert.Contains(rate, _game.FindAll<AreaStatItemView>().Select(stat => stat.ValueText.PlainText));
            _game.CloseArea();
        }
    }

    [Fact]
    public void TheFirstVaultPromisesAGainBeforeTheRoomHasARate()
    {
        _game.OpenArea(AreaId.VaultRoom);

        var line = _game.UpgradeCard.EffectTexts.Single(line => line.Node.IsActive);
        Assert.EndsWith("0/s", line.EffectText.PlainText);
        // Requires a plus sign and a number that does not start with zero: "+5/s" would pass,
        // "+0/s" would not.
        Assert.Matches(@"^\+[1-9]\d*/s$", line.ChangeText.Text);
    }

    [Fact]
    public void AnAreasArrowShowsWhileSomethingInItIsAffordable()
    {
        var cheapest = _game.BankComponents.MinBy(component => component.UpgradeModel.Cost.Value)!;
        var cost = cheapest.UpgradeModel.Cost.Value;

        // One below the lowest price nothing can be bought, and at that price just one area can
        // offer something. This relies on the lowest price occurring in a single area.
        _game.SetCash(cost - 1);
        Assert.Empty(WithArrow());
        _game.SetCash(cost);
        Assert.Equal([cheapest.AreaId], WithArrow());

        // The query is lazy and built anew by each call, so it sees the arrows as they are after
        // the latest SetCash.
        IEnumerable<AreaId> WithArrow() =>
            _game.FindAll<OpenAreaUpgradesView>().Where(view => view.Arrow.IsActive).Select(view => view.AreaId);
    }

    [Fact]
    public void ClosingGivesBackTheZoomAndTheAreasButtonEvenAfterASecondArea()
    {
        var camera = _game.Get<IGameCameraController>();
        var zoom = camera.CurrentZoom;
        _game.OpenArea(AreaId.ServiceArea);
        _game.Run(1);
        // The second area is opened through the selection model without closing the first. The
        // zoom to restore is therefore still the one from before the first opening, not the closer
        // one in between.
        _game.Get<IPlayableAreaSelectionModel>().OpenFor(AreaId.VaultRoom);
        _game.Run(1);
        Assert.True(camera.CurrentZoom < zoom);
        Assert.All(_game.FindAll<ComponentSectionItemView>(), tile => Assert.Equal(AreaId.VaultRoom, tile.AreaId));
        Assert.DoesNotContain(_game.FindAll<OpenAreaUpgradesView>(), button => button.AreaId == AreaId.VaultRoom);

        _game.CloseArea();

        Assert.Equal(zoom, camera.CurrentZoom, 3);
        Assert.Null(_game.Get<ISelectedAreaComponentsModel>().Component.Value);
        Assert.Equal(4, _game.FindAll<OpenAreaUpgradesView>().Count);
    }

    [Fact]
    public void ATutorialCanStopTimeAndPointAtTheSheet()
    {
        // Time stops before the sheet opens, so the opening must not wait for scaled time, or the
        // controls below would never become tappable.
        _game.Loop.Time.Scale = 0;
        _game.OpenArea(AreaId.VaultRoom);

        var anchors = _game.Get<ITutorialArrowResolver>();
        // Tiles share one arrow location, so the wanted one is picked by the component id in its
        // context, while the two buttons are found by location alone.
        var cart = anchors
            .GetAnchors(ArrowLocation.UpgradeItemView)
            .Single(anchor => anchor.Context is ComponentSectionItemView { ComponentId: 1 });
        Assert.True(_game.CanTap(ControlOf(cart)));
        Assert.True(_game.CanTap(ControlOf(anchors.GetAnchor(ArrowLocation.UpgradeAreaComponentButton))));
        Assert.True(_game.CanTap(ControlOf(anchors.GetAnchor(ArrowLocation.CloseUpgradeAreaPanel))));

        static Widget ControlOf(ITutorialArrowRegistration registration) =>
            (Widget)ArrowAnchors.ControlOf(registration.Anchor);
    }

    [Fact]
    public void LeavingTheBankTakesTheOpenSheetAlong()
    {
        _game.OpenArea(AreaId.VaultRoom);

        // The sheet is deliberately left open here, and two frames are allowed for it to go.
        _game.EnterBank(StageId.Stage_1);
        _game.Step(2);

        Assert.False(_game.Shows<AreaUpgradePanelView>());
    }

    private void ClosePanels()
    {
        do
        {
            // The check comes after half a second of play, so a panel that turns up in the
            // meantime is closed in another round. The first round runs even when nothing is open.
            Panels.CloseAllPanels();
            _game.Run(0.5);
        } while (Panels.IsAnyPanelOpen.Value);
    }

    private void DismissPopups()
    {
        // Stops at one so that the sheet, opened before any popup, survives. Transitions are
        // skipped because no game time passes inside the loop.
        while (Panels.OpenPanelsCount.Value > 1)
            Panels.TryCloseTopMostPanel(skipTransition: true);
    }
}
