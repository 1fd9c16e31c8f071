using CountingHouse.App.Scenes;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Presentation.Feedback.Panels;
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

    [Fact]
    public void A_card_shown_and_dismissed_during_a_sale_leaves_the_key_at_rest_until_it_ends()
    {
        _game.Get<IMapPanelModel>().OpenWithAnimation();
        _game.Run(0.3);
        _game
            .Get<IGameItemProcessingLocator>()
            .Process(new(RewardFeedbackType.FullscreenQueued, [new RewardItem(GameItemType.ManagerCard, 3, 1)]));
        _game.Run(0.2);
        var card = _game.Find<SingleManagerCardFeedbackPanelView>();
        _game.Tap(card.AnimationButton);
        _game.Run(0.2);
        _game.Tap(card.AnimationButton);
        _game.RunUntil(() => !card.Node.IsActive);

        _game.PressKey(Key.Escape);
        _game.Run(0.2);
        Assert.True(_game.Shows<MapPanelView>());
        _game.RunUntil(() => !_game.IsInBank);
        _game.WaitForBank();
        Assert.Equal(StageId.Stage_1, _game.Get<IGameWorldModel>().Stage);
    }

    [Theory]
    [InlineData(0.6, null)] // scrolling
    [InlineData(2.4, null)] // unlocking
    [InlineData(1.2, false)]
    [InlineData(1.2, true)]
    public void A_bank_that_unloads_during_its_sale_gives_the_back_key_back(double seconds, bool? reloadWholeGame)
    {
        _game.Get<IMapPanelModel>().OpenWithAnimation();
        _game.Run(seconds);
        var scenes = _game.Get<ISceneManagementService>();
        if (reloadWholeGame is not { } wholeGame)
            _game.EnterBank(StageId.Stage_2);
        else if (wholeGame)
            scenes.ReloadGame();
        else
            scenes.ReloadLevel();
        _game.WaitForBank();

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
