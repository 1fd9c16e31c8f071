using CountingHouse.App.Diagnostics;
using CountingHouse.App.Panels.Helpers;
using CountingHouse.Game.Shell.CloseGame;

namespace CountingHouse.Tests.App.Panels;

public sealed class HelperTests
{
    [Fact]
    public void A_container_hides_with_its_last_item_and_comes_back_with_any()
    {
        using var rig = new EngineRig();
        var (box, first, second) = (new Node(), new Node(), new Node());
        var watcher = new HideTargetIfAllObjectsAreHidden(box, first, second);
        rig.Root.AddChild(box.Holding(first, second).With(watcher));
        watcher.Inject(new CompositeDisposer());

        foreach (
            var (item, isActive, expected) in new[]
            {
                (first, false, true),
                (second, false, false),
                (first, true, true),
            }
        )
        {
            item.IsActive = isActive;
            rig.Step();
            Assert.Equal(expected, box.IsActive);
        }
    }

    [Fact]
    public void Hiding_the_interface_leaves_no_layer_of_the_game_on()
    {
        using var game = GameHarness.Start();
        game.PressKey(Key.Escape);
        var question = game.WaitFor<CloseGamePanelView>();
        var hide = game.Get<IHideUICheatModifier>();

        hide.Toggle();
        game.Step();
        Assert.All(game.FindAll<HideUIView>(), view => Assert.False(view.Node.Get<CanvasLayer>().Enabled));
        Assert.False(game.CanTap(question.NoButton.Node));

        hide.Toggle();
        game.Step();
        Assert.True(game.CanTap(question.NoButton.Node));
    }
}
