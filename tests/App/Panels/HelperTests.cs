/*
 * Checks three separate helpers of the interface: a container that follows its items' visibility,
 * the containment test between widgets, and the cheat that hides the interface. The first two run
 * on hand-built nodes in an EngineRig, the last in a whole game started by GameHarness.
 */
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
        // The watcher sits on the very box that it hides, so it must still notice an item coming
        // back while its own node is inactive.
        rig.Root.AddChild(box.Holding(first, second).With(watcher));
        watcher.Inject(new CompositeDisposer());

        // The rows build on one another: the second hides the box only because the first item is
        // already off.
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

    /// <summary>
    /// The outer widget spans -50 to 50 on both axes. A target 40 wide at x = -30 spans -50 to -10,
    /// which is flush and allowed; at 30.005 its right side reaches 50.005 and sticks out.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 40, 30, true)]
    [InlineData(-30, -35, 40, 30, true)] // flush with two sides
    [InlineData(0, 0, 100, 100, true)] // the whole of it
    [InlineData(30.005f, 0, 40, 30, false)] // out by less than a hundredth
    [InlineData(0, -35.005f, 40, 30, false)]
    [InlineData(-30.005f, 0, 40, 30, false)]
    [InlineData(0, 35.005f, 40, 30, false)]
    [InlineData(0, 0, 100.01f, 50, false)]
    public void A_target_is_contained_only_while_no_side_of_it_sticks_out(
        float x,
        float y,
        float width,
        float height,
        bool contained
    )
    {
        using var rig = new EngineRig();
        var target = new Widget { AnchoredPosition = new(x, y), Size = new(width, height) };
        var main = new Widget { Size = new(100, 100) }.Holding(target);
        rig.Root.AddChild(Pieces.ScreenLayer(Layers.Hud, main));
        rig.Step();

        Assert.Equal(contained, main.Contains(target));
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

        // Toggling back proves that the button was out of reach because of the cheat and not for
        // some other reason.
        hide.Toggle();
        game.Step();
        Assert.True(game.CanTap(question.NoButton.Node));
    }
}
