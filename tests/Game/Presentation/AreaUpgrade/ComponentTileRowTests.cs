/*
 * Checks how component tiles are supplied and reused when the sheet moves from area to area, and
 * how one tile behaves when hidden and shown. The constructor swaps the tile configuration for one
 * whose factory records each tile in _made, so a test can compare the tiles on screen with those
 * built.
 */
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;
using CountingHouse.Game.Presentation.AreaUpgrade.Tiles;
using CountingHouse.Game.Presentation.AreaUpgrade.Visuals;
using CountingHouse.Game.World;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.Presentation.AreaUpgrade;

public sealed class ComponentTileRowTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the list exists by the time the
    /// harness calls the factory.
    /// </summary>
    private readonly List<ComponentSectionItemView> _made = [];
    private readonly GameHarness _game;

    public ComponentTileRowTests() =>
        _game = GameHarness.Start(scope =>
        {
            if (!scope.Name.StartsWith("Level"))
                return;
            scope.Unbind<ComponentSectionItemConfig>();
            scope.BindInstance(
                new ComponentSectionItemConfig(() =>
                {
                    var tile = ComponentSectionItemView.Build();
                    _made.Add(tile);
                    return tile;
                })
            );
        });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Tiles_come_from_the_configured_template_and_serve_one_area_after_another()
    {
        _game.EnterBank(StageId.Stage_1);
        // Forgets tiles built before this point, so that the final count covers only the openings
        // below.
        _made.Clear();
        var counts = Enum.GetValues<AreaId>()
            .ToDictionary(area => area, area => _game.BankComponents.Count(component => component.AreaId == area));
        var (fewest, most) = (counts.MinBy(pair => pair.Value).Key, counts.MaxBy(pair => pair.Value).Key);
        // With equal counts the row would never have to grow or shrink, and the test would prove
        // nothing.
        Assert.NotEqual(counts[fewest], counts[most]);

        foreach (var area in new[] { fewest, most, fewest, most })
        {
            _game.OpenArea(area);
            var shown = _game.FindAll<ComponentSectionItemView>();
            Assert.Equal(counts[area], shown.Count);
            Assert.All(shown, tile => Assert.Contains(tile, _made));
            _game.CloseArea();
        }

        // Tiles must be reused between openings. With 2 and 5 components, for example, the four
        // openings show 14 tiles in total but may build only 5.
        Assert.Equal(counts[most], _made.Count);
    }

    [Fact]
    public void A_tile_hidden_and_shown_again_shows_its_component_once_more()
    {
        _game.EnterBank(StageId.Stage_1);
        _game.OpenArea(AreaId.ServiceArea);
        var view = ComponentSectionItemView.Build();
        var tile = _game
            .Get<ComponentSectionItemController.Factory>()
            .Create(view, _game.Get<ISelectedComponentsModel>());
        var desk = _game.BankComponents.First(component => component.AreaId == AreaId.ServiceArea);

        tile.UpdateComponent(desk.Id, AreaId.ServiceArea);
        Assert.True(view.Node.IsActive);
        // UpdateComponent is not called again after hiding, so the tile has to keep its component,
        // area and level by itself.
        tile.ToggleViewVisibility(false);
        Assert.False(view.Node.IsActive);
        tile.ToggleViewVisibility(true);

        Assert.True(view.Node.IsActive);
        Assert.Equal((desk.Id, AreaId.ServiceArea), (view.ComponentId, view.AreaId));
        Assert.Equal(LocalizationService.Number(desk.UpgradeModel.Level.Value), view.LevelText.Text);
    }
}
