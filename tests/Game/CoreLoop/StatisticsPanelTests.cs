/*
 * Plays the statistics panel in a running game and checks its advice, where its Go buttons lead,
 * and the colours and numbers it shows. xUnit creates a new instance for each test case, so each
 * has its own game, ended in Dispose. To test the advice, the bank is changed through BuildBank or
 * SetLevel and the panel is then opened with OpenPanel. To test the display alone, a severity or
 * bottleneck is set directly on a view, or a single item is built over Values.
 */
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Statistics;
using CountingHouse.Game.CoreLoop.Statistics.Panel;
using CountingHouse.Game.Presentation.AreaUpgrade;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Persistence;
using static CountingHouse.Game.CoreLoop.Statistics.StatisticsBottleneckSeverity;
using static CountingHouse.Game.CoreLoop.Statistics.StatisticsBottleneckType;

namespace CountingHouse.Tests.Game.CoreLoop;

public sealed class StatisticsPanelTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    private OpenStatisticsPanelView Button => _game.Find<OpenStatisticsPanelView>();

    /// <summary>
    /// The dot is known by its "!" label; requiring it to lie under the button keeps a "!"
    /// elsewhere on the screen from counting.
    /// </summary>
    private bool ShowsDot => _game.Labels().Any(label => label.Text == "!" && label.Node.IsUnder(Button.Node));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(ComponentType.ServiceDesk, "The queue is growing")]
    [InlineData(ComponentType.VaultCart, "Cash is piling up")]
    public void Go_leads_to_the_weakest_component_of_the_slowest_stage(ComponentType neglected, string advice)
    {
        _game.BuildBank(BankProgress.Complete);
        var weak = _game.BankComponents.Where(component => component.ComponentType == neglected).ToList();
        // One component stays at level 1 and its peers at 2, so there is a single weakest one.
        // Choosing the second in the list shows that Go picks by level and not by order.
        weak.ForEach(component => SetLevel(component, component == weak[1] ? 1 : 2));

        var panel = OpenPanel();
        Assert.True(ShowsDot);
        Assert.Contains(advice, panel.BottleneckText.Text);
        Assert.Empty(_game.LayoutFaults(panel.Node));
        _game.Tap(panel.GoButton);
        _game.Run(1);

        Assert.True(_game.Shows<AreaUpgradePanelView>());
        Assert.False(_game.Shows<StatisticsPanelView>());
        Assert.Same(weak[1], _game.Get<ISelectedAreaComponentsModel>().Component.Value);
    }

    [Fact]
    public void An_item_leads_nowhere_until_the_bank_has_a_component_of_its_kind()
    {
        OpenPanel();
        // With no vault door bought, the tap changes nothing. The panel has to stay open, because
        // the second tap below uses it again.
        _game.Tap(Item(VaultCashPerSecond).GoButton);
        _game.Run(0.5);
        Assert.True(_game.Shows<StatisticsPanelView>());

        var door = _game.BankComponents.First(component => component.ComponentType == ComponentType.VaultDoor);
        SetLevel(door, 1);
        _game.Tap(Item(VaultCashPerSecond).GoButton);
        Assert.Same(door, _game.Get<ISelectedAreaComponentsModel>().Component.Value);
    }

    [Fact]
    public void A_finished_bank_has_no_warning_and_nowhere_to_go()
    {
        // Go is active in a new game, so its absence further down comes from finishing the bank.
        Assert.True(OpenPanel().GoButton.Node.IsActive);

        _game.BuildBank(BankProgress.Complete);
        var panel = OpenPanel();

        Assert.False(ShowsDot || panel.GoButton.Node.IsActive);
        Assert.Equal(LocalizationService.StatisticsPanelNoBottleneck, panel.BottleneckText.Text);
        Assert.Equal(4, _game.FindAll<AreaCompletionItemView>().Count(item => item.Percentage.Text == "100.00%"));
        Assert.True(_game.ShowsText(LocalizationService.GetTerm(LocaKeys.AreaCompletion)));
    }

    /// <summary>
    /// Each part is rounded before the sum, with halves going to the even neighbour: 10.5 and 2.5
    /// give 10 + 2 = 12, where the exact sum is 13, and 11.5 and 3.5 give 12 + 4 = 16, where it is
    /// 15. Rounding the total, or rounding halves up, would fail.
    /// </summary>
    [Theory]
    [InlineData(10.5, 2.5, "12")]
    [InlineData(11.5, 3.5, "16")]
    public void The_payouts_are_the_sum_of_their_rounded_parts(double customers, double decoration, string shown)
    {
        var values = new Values(
            new Dictionary<StatisticsBottleneckType, IReadOnlyReactiveProperty<double>>
            {
                [CustomerBasePayout] = new ReactiveProperty<double>(customers),
                [DecorationCash] = new ReactiveProperty<double>(decoration),
            }
        );
        var item = StatisticsPanelBottleneckItemView
            .Main(TotalCustomerPayouts, "cash", LocaKeys.Go)
            .Get<StatisticsPanelBottleneckItemView>();
        var scope = _game.Scopes.Innermost;

        // The item stands outside any panel and gets a controller over the given values, so the
        // game's own figures cannot reach it.
        scope.InjectInto(item, Argument.Of(scope.Instantiate<StatisticsPanelBottleneckItemController>(values)));

        Assert.EndsWith(shown, item.Amount.Text);
    }

    [Fact]
    public void The_panel_shows_the_bottleneck_it_is_given_and_refuses_a_severity_without_a_character()
    {
        var panel = OpenPanel();
        var names = _game.Get<IAreaLocaConfig>();

        panel.SetCurrentBottleneck(AreaId.VaultRoom, VerySevere);
        _game.Step();
        Assert.Equal(StatisticsPanelView.CharacterOf(VerySevere), panel.Character.Sprite);
        Assert.Equal(
            $"{LocalizationService.GetBottleneckSeverityAreaIcon(VerySevere)} {names.GetAreaName(AreaId.VaultRoom)}",
            panel.BottleneckArea.Text
        );
        Assert.Equal(LocalizationService.GetBottleneckText(AreaId.VaultRoom), panel.BottleneckText.Text);
        Assert.True(panel.GoButton.Node.IsActive);

        // The area is still passed, but with None it no longer matters: its text is empty and Go
        // is switched off.
        panel.SetCurrentBottleneck(AreaId.VaultRoom, None);
        _game.Step();
        Assert.Equal(StatisticsPanelView.CharacterOf(None), panel.Character.Sprite);
        Assert.Equal(
            ("", LocalizationService.StatisticsPanelNoBottleneck),
            (panel.BottleneckArea.Text, panel.BottleneckText.Text)
        );
        Assert.False(panel.GoButton.Node.IsActive);

        // The cast yields a severity that has no character. The call itself must throw, so no step
        // comes before the check.
        var refused = Assert.Throws<ArgumentOutOfRangeException>(() =>
            panel.SetCurrentBottleneck(AreaId.VaultRoom, (StatisticsBottleneckSeverity)7)
        );
        Assert.Equal("severity", refused.ParamName);
        Assert.Contains("no character set up", refused.Message);
    }

    [Theory]
    [InlineData(false, None)]
    [InlineData(false, VerySevere)]
    [InlineData(true, None)]
    [InlineData(true, Bottleneck)]
    [InlineData(true, VerySevere)]
    public void A_severity_colours_an_item_from_its_list_and_a_sub_item_falls_back_on_the_main_one(
        bool isSub,
        StatisticsBottleneckSeverity severity
    )
    {
        OpenPanel();
        var item = _game.FindAll<StatisticsPanelBottleneckItemView>().First(each => each.IsSubBottleneck == isSub);
        var config = _game.Get<IStatisticsPanelConfig>();

        // Is sets the severity here. The colours must follow within the call, as no step comes
        // before they are read.
        item.CurrentSeverity.Is(severity);

        var expected = isSub ? config.GetSubBottleneckColors(severity) : config.GetColors(severity);
        Assert.Equal(expected.BackgroundGradient, item.Node.Get<Image>()!.Gradient);
        Assert.Equal(expected.TextColor, item.Node.FindAllInChildren<Label>().First().Color);
    }

    /// <summary>
    /// The sub-item list is empty, so sub-item colours come from the main list: black in the
    /// original, white in the copy. The original is read before it is copied, so a lookup kept
    /// inside it could not pass to the copy unnoticed. The last two checks show that having been
    /// read does not spoil its equality with a plain copy.
    /// </summary>
    [Fact]
    public void A_copy_given_other_colours_answers_with_them_and_a_plain_copy_equals_its_original()
    {
        static SeverityColorConfig Entry(Color color) => new(Bottleneck, new Gradient(color, color), color, color);
        var original = new StatisticsPanelConfig(0.8, 0.5, [], [Entry(Color.Black)], []);
        Assert.Equal(Color.Black, original.GetColors(Bottleneck).TextColor);
        Assert.Equal(Color.Black, original.GetSubBottleneckColors(Bottleneck).TextColor);

        var copy = original with { Colors = [Entry(Color.White)] };

        Assert.Equal(Color.White, copy.GetColors(Bottleneck).TextColor);
        Assert.Equal(Color.White, copy.GetSubBottleneckColors(Bottleneck).TextColor);
        Assert.Equal(Color.Black, original.GetColors(Bottleneck).TextColor);
        Assert.Equal(original, original with { });
        Assert.Equal(original.GetHashCode(), (original with { }).GetHashCode());
    }

    [Fact]
    public void The_button_shows_its_dot_in_the_colours_of_the_severity_it_is_given()
    {
        var config = _game.Get<IStatisticsPanelConfig>();
        // The label has to be found while the dot is visible, since Labels does not return it when
        // hidden. Keeping the node lets the loop check its gradient under None too. The walk
        // upwards ends at the nearest node with an image, which carries that gradient.
        var dot = _game.Labels().Single(label => label.Text == "!" && label.Node.IsUnder(Button.Node)).Node;
        while (!dot.Components.OfType<Image>().Any())
            dot = dot.Parent!;
        // None stands between two visible severities, so the dot must both vanish and come back.
        foreach (var severity in new[] { Bottleneck, None, VerySevere })
        {
            Button.CurrentSeverity.Is(severity);
            _game.Step();
            Assert.Equal(severity != None, ShowsDot);
            Assert.Equal(config.GetColors(severity).BackgroundGradient, dot.Get<Image>()!.Gradient);
        }
    }

    [Fact]
    public void A_players_build_binds_the_stats_controller_but_shows_no_placeholder()
    {
        Assert.NotNull(_game.Get<OpenStatsPanelController>());
        Assert.Empty(_game.FindAll<OpenStatsPanelView>());
    }

    [Fact]
    public void The_button_follows_the_feature_switch()
    {
        // The button is there from the start, so switching off first makes both steps real
        // changes.
        foreach (var isEnabled in new[] { false, true })
        {
            _game.Get<IStatisticsPanelFeatureModel>().SetIsEnabled(isEnabled);
            _game.Step(2);
            Assert.Equal(isEnabled, _game.Shows<OpenStatisticsPanelView>());
        }
    }

    /// <summary>
    /// Closes whatever is open before tapping the button, so the view returned comes from this
    /// opening. The runs in between give each change time to take effect. Call it again after
    /// changing the bank.
    /// </summary>
    private StatisticsPanelView OpenPanel()
    {
        _game.Run(0.5);
        _game.Get<IPanelManagementService>().CloseAllPanels();
        _game.Run(0.5);
        _game.Tap(Button.OpenButton);
        _game.Run(0.5);
        return _game.Find<StatisticsPanelView>();
    }

    private StatisticsPanelBottleneckItemView Item(StatisticsBottleneckType type) =>
        _game.FindAll<StatisticsPanelBottleneckItemView>().Single(item => item.BottleneckType == type);

    /// <summary>
    /// Writes the stored level, from which the model takes its own, so nothing is paid. It does not
    /// advance the game; a test that needs values derived from the level must run it afterwards, as
    /// OpenPanel does. Single throws if the first region has no such area or id.
    /// </summary>
    private void SetLevel(IComponentModel component, int level) =>
        _game
            .Get<IStagePersistence>()
            .PlayableRegions[0]
            .PlayableAreas.Single(area => area.Area == component.AreaId)
            .Components.Single(stored => stored.Id == component.Id)
            .Level.Value = level;

    private sealed record Values(
        IReadOnlyDictionary<StatisticsBottleneckType, IReadOnlyReactiveProperty<double>> BottleneckValues
    ) : IStatisticsPanelValueModel;
}
