/*
 * Checks the cash visuals: how many bundles a pile shows for a fill, the labels that float up from
 * a gain, and the badge and pulse of a boost. The pile test builds its view by hand, while the
 * others start a whole game, ask a model or an item for a change, and then read the resulting
 * views. Effects play out as the test steps or runs the game, so the waits matter to the result.
 */
using CountingHouse.Game.Banks.Props;
using CountingHouse.Game.Economy.Boosts.Looks;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Presentation.Cash;
using CountingHouse.Game.Presentation.Effects;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.Presentation;

public sealed class CashEffectTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(0.26f, 2)]
    [InlineData(1, 4)]
    public void A_pile_of_bundles_shows_each_one_that_is_begun(float fill, int shown)
    {
        // Four bundles split the fill into quarters, rounded up: 0.25 * 4 is exactly 1, while 0.26
        // * 4 = 1.04 already shows a second.
        var bundles = Enumerable.Range(0, 4).Select(_ => new MeshRenderer(CashPiles.Desk)).ToList();
        new CashStackView(bundles, useBakedMesh: false).Set(fill);
        Assert.Equal(shown, bundles.Count(bundle => bundle.Enabled));
    }

    [Fact]
    public void Gain_labels_rise_side_by_side_and_are_fresh_when_used_again()
    {
        using var game = GameHarness.Start();
        var gains = game.Get<ICurrencyGainEffectModel>();
        gains.ShowCurrencyGain(CurrencyType.Cash, 77, Vector3.Zero);
        gains.ShowCurrencyGain(CurrencyType.Cash, 88, Vector3.UnitX);
        game.Step();
        var views = game.FindAll<CurrencyWorldGainEffectView>();
        Assert.Equal(["77", "88"], views.Select(view => view.Node.FindInChildren<Label>()!.Text));

        game.Run(1.1);
        Assert.False(game.Shows<CurrencyWorldGainEffectView>());

        gains.ShowCurrencyGain(CurrencyType.Cash, 99, Vector3.Zero);
        var reused = game.Find<CurrencyWorldGainEffectView>();
        var text = (Widget)reused.Node.Children[0];
        // Being one of the two earlier views proves reuse, so the alpha and nudge left by its last
        // rise must have been reset.
        Assert.Contains(reused, views);
        Assert.Equal((1, Vector2.Zero), (text.Get<WidgetGroup>().Alpha, text.Nudge));
        game.Run(0.5);
        Assert.InRange(text.Nudge.Y, 40, 99);
    }

    [Fact]
    public void A_gain_in_a_panel_starts_at_its_point_whatever_the_layout()
    {
        using var game = GameHarness.Start();
        var row = Pieces.Row(Pieces.Body("Bulbs")).Sized(300, 80).Pinned(Pin.Center);
        game.Root.AddChild(Pieces.ScreenLayer(Layers.Panels, row));
        game.Get<ICurrencyGainEffectModel>().ShowCurrencyUIGain(CurrencyType.LightBulbs, 5, new Vector2(40, 10), row);
        game.Step();
        var label = (Widget)game.Find<CurrencyUIGainEffectView>().Node;
        // The expected point is the row's centre on screen plus the offset (40, 10), so a label
        // placed by the row's layout would miss it.
        Assert.Equal(row.ScreenRect.Center + new Vector2(40, 10), label.ScreenRect.Center);
        Assert.InRange(label.ScreenRect.Width, 30, 100);
    }

    [Fact]
    public void A_boost_shows_the_nearest_look_and_makes_the_piles_pulse()
    {
        using var game = GameHarness.Start();
        var scope = game.Scopes.Innermost;
        var badge = scope.InstantiateTemplate(() => BoostLooks.Badge(40).Get<BoostVisualizationView>());
        var pile = scope.InstantiateTemplate(() => CashStackView.Create(CashPiles.Desk)).Node.Get<MeshRenderer>();
        game.Run(0.4);
        Assert.Equal((null, 0), (Look(), pile.Material!.EmissionAlpha));

        game.Item(GameItemType.PermanentBoost).AddAmount(1);
        Assert.Equal("boost-x2", Look());
        Assert.InRange(pile.Material.EmissionAlpha, 0.01f, game.Get<BlinkingMaterialsConfig>().MaxValue);

        // 3 is as far from 2 as from 4 and the tie stays with x2; 3.1 is nearer to 4.
        badge.SetBoostFactor(3);
        Assert.Equal("boost-x2", Look());
        badge.SetBoostFactor(3.1);
        Assert.Equal("boost-x4", Look());

        string? Look() => badge.TargetSceneObject!.IsActive ? badge.TargetImage!.Sprite!.Name : null;
    }
}
