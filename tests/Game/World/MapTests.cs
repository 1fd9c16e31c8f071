using CountingHouse.Game.Shell.CloseGame;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Events;
using CountingHouse.Game.World.Features;
using CountingHouse.Game.World.Map;

namespace CountingHouse.Tests.Game.World;

public sealed class MapTests : IDisposable
{
    private GameHarness _game = GameHarness.Start();

    private MapPanelView Map => _game.Find<MapPanelView>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_map_shows_what_is_sold_current_locked_and_to_come()
    {
        _game.EnterBank(StageId.Stage_1);
        OpenPlainly();

        Assert.Equal(
            [
                "bank-town-faded map-trail SOLD",
                "bank-city map-trail You are here",
                "bank-metropolis-faded map-trail lock",
                "bank-unknown",
            ],
            Stops()
        );
        Assert.True(_game.ShowsText("Income x10"));

        _game.PressKey(Key.Escape);
        _game.Run(10);
        Assert.False(_game.Shows<MapPanelView>());
        Assert.Equal(StageId.Stage_1, _game.Get<IGameWorldModel>().Stage);
    }

    [Fact]
    public void It_scrolls_to_the_current_bank_and_never_past_its_ends()
    {
        _game.EnterBank(StageId.Stage_2);
        OpenPlainly();
        var stops = _game.FindAll<MapBankItemView>();
        Assert.Equal(Map.Scroll.Viewport.ScreenRect.Center.Y, stops[2].CenterAnchor.Position.Y, 1.0);

        var ends = new List<float>();
        Map.ScrollTo(stops[0].CenterAnchor, 0, () => ends.Add(Map.Scroll.Offset));
        Map.ScrollTo(stops[^1].CenterAnchor, 0, () => ends.Add(Map.Scroll.Offset));
        Assert.Equal([0, Map.Scroll.MaxOffset], ends);
    }

    [Fact]
    public void A_sale_cannot_be_left_and_is_shown_in_order()
    {
        _game.Get<IMapPanelModel>().OpenWithAnimation();
        _game.Run(0.5);
        _game.PressKey(Key.Escape);
        Assert.False(_game.CanTap(Map.CloseButton.Node));

        var seen = new List<string>();
        _game.RunUntil(() =>
        {
            seen.Add(string.Join(" | ", Stops().Take(2)));
            return !_game.IsInBank;
        });

        Assert.Equal(
            [
                "bank-town map-trail You are here | bank-city-faded map-trail lock",
                "bank-town map-trail You are here SOLD | bank-city-faded map-trail lock",
                "bank-town-faded map-trail SOLD | bank-city-faded map-trail lock",
                "bank-town-faded map-trail SOLD | bank-city map-trail You are here",
            ],
            seen.SkipLast(1).Distinct()
        );
    }

    [Fact]
    public void Asking_again_at_every_frame_of_a_sale_switches_once()
    {
        var switches = _game.Get<IBeforeLevelSwitchEventSource>().OnBeforeLevelSwitch.Record();
        var (model, panels) = (_game.Get<IMapPanelModel>(), _game.Get<IPanelManagementService>());
        _game.RunUntil(() =>
        {
            panels.CloseAllPanels();
            model.OpenWithAnimation();
            return switches.Count > 0;
        });
        _game.WaitForBank();
        _game.Run(10);

        Assert.Equal([new(StageId.Stage_0, StageId.Stage_1)], switches);
    }

    [Theory]
    [InlineData(0.6)] // scrolling
    [InlineData(1.2)] // selling
    [InlineData(2.4)] // unlocking
    [InlineData(3.3)] // waiting
    public void Quitting_during_a_sale_keeps_the_bank(double seconds)
    {
        _game.Get<IMapPanelModel>().OpenWithAnimation();
        _game.Run(seconds);
        _game.Restart();

        Assert.Equal(StageId.Stage_0, _game.Get<IGameWorldModel>().Stage);
    }

    [Theory]
    [InlineData(0.6)]
    [InlineData(2.4)]
    public void A_bank_that_unloads_during_its_sale_gives_the_back_key_back(double seconds)
    {
        _game.Get<IMapPanelModel>().OpenWithAnimation();
        _game.Run(seconds);
        _game.EnterBank(StageId.Stage_2);

        _game.PressKey(Key.Escape);
        _game.WaitFor<CloseGamePanelView>(1);
    }

    [Fact]
    public void The_button_waits_for_the_quests()
    {
        _game.Dispose();
        _game = GameHarness.Start(StartingPoint.FeaturesLocked);
        Assert.False(_game.Shows<OpenMapPanelView>());

        _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Quests].Unlock();
        _game.Step(2);
        OpenPlainly();
        Assert.True(_game.Shows<MapPanelView>());
    }

    private void OpenPlainly()
    {
        _game.Tap("Map");
        _game.Run(1.5);
    }

    /// <summary>The pictures and words of each stop that tell its state.</summary>
    private List<string> Stops()
    {
        var marks = _game
            .FindAll<Graphic>()
            .Where(graphic => graphic.Color.A > 0)
            .Select(graphic => (graphic.Node, Name: (graphic as Label)?.Text ?? (graphic as Image)?.Sprite?.Name ?? ""))
            .Where(mark =>
                mark.Name is "SOLD" or "You are here" or "lock" or "map-trail" || mark.Name.StartsWith("bank-")
            )
            .ToLookup(mark => mark.Node.FindInParents<MapBankItemView>(), mark => mark.Name);
        return _game.FindAll<MapBankItemView>().ConvertAll(stop => string.Join(" ", marks[stop]));
    }
}
