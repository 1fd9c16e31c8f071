/*
 * Checks which node receives the pointer and what a press turns into: a click, a drag or a scroll.
 * The rig plays taps, drags and wheel turns in screen pixels, and the tests read the outcome from
 * recorded clicks, `PointerSystem.Current.Raycast` or the scroll offset. List tests share
 * `ShowList`, which centres a 300 by 300 list of twenty buttons, more than fit in view. World hits
 * go to the nested `World`, which accepts any point.
 */
using CountingHouse.App.Panels.Helpers;
using static CountingHouse.Game.Theme.Pieces;
using static CountingHouse.Tests.Engine.Canvas.CanvasFixture;

namespace CountingHouse.Tests.Engine.Canvas;

public sealed class PointerTests
{
    private static readonly Vector2 Middle = new(270, 480);

    [Fact]
    public void The_interface_is_hit_before_the_world_and_panning_is_no_click()
    {
        using var rig = new EngineRig();
        var world = rig.Root.AddChild(new Node()).AddComponent(new World());
        PointerSystem.Current.WorldRaycasters.Add(world);
        var group = new WidgetGroup();
        rig.Show(Block(100, 100).Pinned(Pin.Center).With(group));

        rig.Tap(Middle);
        Assert.True(PointerSystem.Current.PressBeganOnInterface);
        // This path runs left of the block, which covers x from 220 to 320, so the press does
        // reach the world. It must count as a drag there, not as a click.
        rig.Drag(new(20, 20), new(20, 200));
        Assert.Equal(0, world.Clicks);

        // With the group letting rays through, the same tap falls to the world behind the block.
        group.BlocksRaycasts = false;
        rig.Tap(Middle);
        Assert.Equal(1, world.Clicks);
    }

    [Fact]
    public void An_inverted_image_catches_the_pointer_everywhere_but_in_its_mask()
    {
        using var rig = new EngineRig();
        Widget target = Block(540, 960).Pinned(Pin.Center),
            blocker = new Widget().Stretched(-2000).With(new InvertedMaskedImage());
        rig.Show(target, new Widget().Sized(80, 80).Pinned(Pin.Center).With(new Mask()).Holding(blocker));
        // The mask reaches 40 pixels from the centre. The centre itself therefore lies in the hole
        // and the ray passes to the target, while 50 pixels to the side the blocker catches it.
        Assert.Same(target, PointerSystem.Current.Raycast(Middle));
        Assert.Same(blocker, PointerSystem.Current.Raycast(Middle + new Vector2(50, 0)));
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_the_list_coasts_and_clicks_nothing()
    {
        using var rig = new EngineRig();
        var (scroll, buttons) = ShowList(rig);
        // Merging the clicks of all the buttons catches a stray click on whichever button lies
        // under the pointer at release.
        var clicks = buttons.Select(button => button.OnClickAsObservable()).Merge().Record();
        var start = buttons[2].Widget.ScreenRect.Center;

        rig.Drag(start, start + new Vector2(0, 120));
        var released = scroll.Offset;
        Assert.InRange(released, 100, 130);
        rig.Run(3);
        // The offset goes on growing after release, so the list keeps its speed from the drag.
        Assert.True(scroll.Offset > released + 50);
        Assert.Empty(clicks);

        // The first button has scrolled out of the viewport and must not be tappable there, though
        // it still exists.
        Assert.False(rig.CanTap(buttons[0].Node));
        rig.Tap(buttons[5]);
        Assert.Single(clicks);
    }

    [Fact]
    public void A_list_stays_within_its_ends_under_wheel_drag_and_shrinking()
    {
        using var rig = new EngineRig();
        var (scroll, buttons) = ShowList(rig);
        rig.Drag(Middle, Middle - new Vector2(0, 100));
        // Pulling past the top moves the list by less than the 100 pixels dragged, and it springs
        // back to 0 once let go.
        Assert.InRange(scroll.Offset, -50, -1);
        rig.Run(1);
        Assert.Equal(0, scroll.Offset);

        rig.TurnWheel(Middle, -100);
        rig.Run(1);
        // The normalised position runs from 1 at the top to 0 at the bottom, opposite to the
        // offset.
        Assert.Equal(0, scroll.VerticalNormalizedPosition);
        Assert.True(scroll.Viewport.Contains(buttons[^1].Widget));

        scroll.Reveal(buttons[3].Widget);
        // Revealing glides rather than jumps, so the button is still out of view right after the
        // call.
        Assert.False(scroll.Viewport.Contains(buttons[3].Widget));
        rig.Run(1);
        Assert.True(scroll.Viewport.Contains(buttons[3].Widget));

        buttons.Skip(1).ForEach(button => button.Node.Destroy());
        rig.Run(1);
        // One button is shorter than the viewport, so there is nothing to scroll: the offset falls
        // to 0 and the normalised position reads 1.
        Assert.Equal((0, 1), (scroll.Offset, scroll.VerticalNormalizedPosition));
    }

    [Fact]
    public void A_layer_of_its_own_under_a_button_in_a_list_keeps_its_presses_and_drags_while_the_list_fades()
    {
        using var rig = new EngineRig();
        var (scroll, buttons) = ShowList(rig);
        var clicks = buttons[2].OnClickAsObservable().Record();
        var veil = new Widget("Veil").Stretched(-2000).With(new Image { Color = Color.Clear, RaycastTarget = true });
        // The layer hangs below the button in the tree but is set apart from it: it takes no room
        // in the button's layout, and ignoring parent groups keeps it hittable when the list's
        // group stops blocking rays.
        var own = new Widget("Own") { IgnoreLayout = true }
            .With(new CanvasLayer(Layers.TutorialArrow), new WidgetGroup { IgnoresParentGroups = true })
            .Holding(veil);
        buttons[2].Widget.Holding(own);
        scroll.Node.FindInParents<CanvasLayer>()!.Widget.With(new WidgetGroup { BlocksRaycasts = false });
        rig.Step();

        var start = buttons[2].Widget.ScreenRect.Center;
        // The point (470, 780) is well outside the list, yet the veil reaches it and is hit in
        // spite of its clear colour.
        Assert.Same(veil, PointerSystem.Current.Raycast(Middle + new Vector2(200, 300)));
        rig.Tap(start);
        rig.Tap(Middle + new Vector2(200, 300));
        rig.Drag(start, start + new Vector2(0, 120));
        rig.Run(1);
        // Neither the taps nor the drag on the veil may bubble up to the button or the list that
        // are its ancestors.
        Assert.Empty(clicks);
        Assert.Equal(0, scroll.Offset);
    }

    private static (ScrollView, ReactiveButton[]) ShowList(EngineRig rig)
    {
        var scroll = new ScrollView();
        ReactiveButton[] buttons = [.. Enumerable.Range(0, 20).Select(_ => new ReactiveButton())];
        var list = ScrollColumn(scroll, buttons.Select(button => Button(button, "Buy", Tone.Confirm)));
        rig.Show(list.Sized(300, 300).Pinned(Pin.Center));
        return (scroll, buttons);
    }

    private sealed class World : Component, IPointerRaycaster, IPointerClickHandler
    {
        public int Clicks { get; private set; }

        /// <summary>
        /// Returning its own node for any point makes the world a backdrop that is hit whenever the
        /// interface lets the pointer through.
        /// </summary>
        public Node Raycast(Vector2 screen) => Node;

        public void OnPointerClick(PointerEvent pointer) => Clicks++;
    }
}
