/*
 * Checks how a service desk, a vault and a cash cart appear in the world as they are selected and
 * upgraded: which rank is shown, how it glows, where the camera looks and which smoke plays. The
 * tests act on the selection and upgrade models and read the world views that follow them. Desk
 * tests work on _desk, the first component of the area selected at the start, and PlaceDesk adds a
 * second set of views wired to that same model. Upgrade buys a level with money, while Cheats
 * changes the model directly.
 */
using CountingHouse.Game.Actors;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.Banks.Props;
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.Presentation.AreaUpgrade.Ranks;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.Presentation.Effects;
using CountingHouse.Game.World;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.Presentation;

public sealed class RankViewTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();
    private readonly ISelectedAreaComponentsModel _selection;
    /// <summary>
    /// Held from the start, so it still refers to the desk after the selection is reset or moved.
    /// </summary>
    private readonly IComponentUpgradeModel _desk;

    public RankViewTests()
    {
        _selection = _game.Get<ISelectedAreaComponentsModel>();
        _desk = _selection.Components.Value[0].UpgradeModel;
    }

    /// <summary>
    /// The same object as _desk seen through its debug interface, so what is forced here shows in
    /// _desk and its views.
    /// </summary>
    private IDebugUpgradableModel Cheats => (IDebugUpgradableModel)_desk;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_selection_follows_the_area_and_announces_repeats()
    {
        Assert.Null(_selection.Component.Value);
        var announced = _game.Get<IAreaComponentSelectedEventBus>().OnEvent.Record();
        // Without the skip the record would begin with the null that is current at this moment.
        var selected = _selection.Component.SkipValueOnSubscribe().Record();

        _game.Get<IPlayableAreaSelectionModel>().Select(AreaId.VaultRoom);
        _selection.SelectComponent(0);

        var vault = _game.Get<IComponentsProviderResolver>().GetSelected().Components[0];
        Assert.Equal(ComponentKind.Vault, vault.Kind);
        // Two entries for two calls: selecting the area already picks its component 0, and
        // selecting that component again is announced as well, though nothing has changed.
        Assert.Equal([(AreaId.VaultRoom, vault), (AreaId.VaultRoom, vault)], announced);
        Assert.Equal([vault, vault], selected);
    }

    [Fact]
    public void A_selected_desk_is_lit_and_previews_the_rank_that_its_next_level_buys()
    {
        var ranks = PlaceDesk();
        Assert.Equal("0", Shown());

        _selection.SelectComponent(0);
        Assert.Equal("1 preview", Shown());
        _game.Run(1);
        // The previewed rank has to come to the screen height that the cart test also expects for
        // a followed object, so the two figures belong together.
        Assert.Equal(672, _game.Get<Camera>().WorldToScreen(ranks[1].FocusPoint).Y, 1f);
        Assert.Equal(
            _game.Get<IGameCameraConfig>().ZoomLevelToOrthographicSize(CameraZoomLevel.SmallFocus),
            _game.Get<IGameCameraController>().CurrentZoom
        );

        Upgrade();
        Assert.Equal("1 lit", Shown());
        // Buys levels until the next one would bring a new rank, which is when the preview has to
        // come back, now of rank 2.
        while (!_desk.IsNextLevelRankUp.Value)
            Upgrade();
        Assert.Equal("2 preview", Shown());

        _selection.ResetSelectedComponent();
        Assert.Equal("1", Shown());
        Cheats.SetMaxLevel();
        // The desk is no longer selected, so the highest rank appears with neither glow nor
        // preview.
        Assert.Equal($"{_desk.MaxRank}", Shown());

        // Sums up the desk's look as its rank and state, such as "1 preview", "1 lit" or just "1".
        // The two steps let the views catch up with the models first.
        string Shown()
        {
            _game.Step(2);
            // Fails when no rank or more than one is active, so each call also checks that ranks
            // replace one another.
            var view = Assert.Single(ranks, rank => rank.Node.IsActive);
            var glow = view.Node.FindInChildren<MeshRenderer>()!.Properties.EmissionColor;
            // Checked in both directions: a preview must have the preview glow, and a rank that is
            // no preview must not.
            Assert.Equal(view.IsPreview.Value, glow == view.Highlights.PreviewEmissionColor);
            return view.Rank
                + (
                    view.IsPreview.Value ? " preview"
                    : glow.A > 0 ? " lit"
                    : ""
                );
        }
    }

    [Fact]
    public void An_object_left_unselected_is_written_once_and_then_left_alone()
    {
        var renderer = new MeshRenderer(Mesh.Build(m => m.Box(1, 1, 1, 0xFF0000)));
        // Built outside the game's world, so that the calls below are what changes its colour.
        var view = new BaseRankItemWorldComponentView(1, [renderer])
        {
            Highlights = _game.Get<HighlightRankComponentsConfig>(),
        };
        // A colour that differs from the lit and the default glow, so a write of either one can be
        // told from no write. Glow says "untouched" for whatever is neither of those two.
        var marked = Color.Hex(0x123456);
        string Glow() =>
            renderer.Properties.EmissionColor == view.Highlights.HighlightEmissionColor ? "lit"
            : renderer.Properties.EmissionColor == view.Highlights.DefaultEmissionColor ? "default"
            : "untouched";

        renderer.Properties.EmissionColor = marked;
        view.SetHighlight(isPreview: false, isSelected: false);
        Assert.Equal("default", Glow());
        renderer.Properties.EmissionColor = marked;
        // The same state a second time must not write again, so the mark survives; the first call
        // did overwrite it.
        view.SetHighlight(isPreview: false, isSelected: false);
        Assert.Equal("untouched", Glow());

        view.SetHighlight(isPreview: false, isSelected: true);
        Assert.Equal("lit", Glow());
        // Leaving the lit state is a change, so the default glow is written once more.
        view.SetHighlight(isPreview: false, isSelected: false);
        Assert.Equal("default", Glow());
        renderer.Properties.EmissionColor = marked;
        view.SetHighlight(isPreview: true, isSelected: false);
        Assert.Equal("untouched", Glow());
    }

    [Fact]
    public void Loading_is_smokeless_and_each_purchase_puffs_its_own_kind()
    {
        // Progress made before the desk is placed: two ranks and one level, which the new views
        // have to take over as they load.
        Cheats.ForceRankUp();
        Cheats.ForceRankUp();
        Upgrade();
        // Recording starts before PlaceDesk, so a puff set off by the loading itself would be
        // caught.
        var puffs = _game.Get<IComponentUpgradeEffectModel>().OnPlay.Record();
        var ranks = PlaceDesk();
        _game.Run(2);
        Assert.Empty(puffs);

        var smoke = _game.Find<ComponentUpgradeEffectView>();
        Upgrade();
        Assert.Equal((true, false), (smoke.LevelUp.IsPlaying, smoke.RankUp.IsPlaying));
        Cheats.ForceRankUp();
        Assert.True(smoke.RankUp.IsPlaying);
        Assert.Equal(ranks[0].ParticlesPoint, smoke.Node.Position);
        // The bank's own desk follows the same model and has its own place, so only puffs at the
        // placed desk's position are compared.
        Assert.Equal(
            [ComponentUpgradeEffectType.Upgrade, ComponentUpgradeEffectType.RankUp],
            puffs.Where(puff => puff.Position == ranks[0].ParticlesPoint).Select(puff => puff.Type)
        );

        // The desk is at rank 3 after three forced rank-ups; a second later its model has to stand
        // at full size.
        _game.Run(1);
        Assert.Equal(Vector3.One, ranks[3].Node.Children[0].LocalScale);
    }

    [Fact]
    public void A_selected_cart_is_followed_on_its_round()
    {
        _game.BuildBank(BankProgress.Opened);
        _game.Get<IPlayableAreaSelectionModel>().Select(AreaId.VaultRoom);
        _selection.SelectComponent(1);
        _game
            .Get<IActorResolver>()
            .GetResolver(ActorType.CashCart)
            .TryGet(RegionId.Region_0, AreaId.VaultRoom, 1, out var actor);
        var cart = actor!.Require<ITransformActorComponent>();
        _game.Run(1);

        var start = cart.Position;
        // Waits until the cart has gone more than 2 units from where it was, since a camera that
        // stood still could otherwise pass.
        _game.RunUntil(() => Vector3.Distance(start, cart.Position) > 2, 90);
        var onScreen = _game.Get<Camera>().WorldToScreen(cart.Position).AsVector2();
        // The cart has to be within 10 pixels of the point where a followed object is held,
        // although it is moving.
        Assert.InRange(Vector2.Distance(new(270, 672), onScreen), 0, 10);
    }

    /// <summary>
    /// Adds the current cost before each purchase, so it works at whatever level the desk is and
    /// however the cost rises. A refused purchase fails the test here, not at a later check.
    /// </summary>
    private void Upgrade()
    {
        _game.Currency(_desk.Currency).Add(_desk.Cost.Value, EconomyTransactionSource.Untracked);
        Assert.True(_desk.TryUpgrade());
    }

    /// <summary>A second likeness of the first service desk, wired after the bank's own.</summary>
    private List<BaseRankItemWorldComponentView> PlaceDesk() =>
        _game
            .Scopes.Innermost.InstantiateTemplate(() =>
                new Node()
                    .With(new AreaWorldComponentView(AreaId.ServiceArea))
                    .Holding(ComponentTree.Build(ComponentKind.ServiceDesk, 0, BankPalette.Town).At(1.3f, 0, 2.7f))
                    .AddComponent(new RegionWorldComponentView(RegionId.Region_0))
            )
            .Node.FindAllInChildren<BaseRankItemWorldComponentView>(includeInactive: true);
}
