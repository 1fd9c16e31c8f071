/*
 * Drives buttons in an EngineRig with a simulated pointer, fingers and clock, then checks the
 * events, movement and colours that result. The click tests share one path: show a button under
 * Middle, subscribe through Events before the press, disturb the press, release, and compare the
 * words recorded. Running the rig between steps gives transitions and repeat timers the time they
 * need. The later tests measure hold repeats, hover effects and the colours of a button view and a
 * tab strip.
 */
using CountingHouse.Tests.Engine.Canvas;

namespace CountingHouse.Tests.App.Panels;

public sealed class ButtonTests
{
    /// <summary>
    /// Pieces pinned to Pin.Center lie under this point, so a press here lands on them.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);

    [Theory]
    [InlineData("nothing", "down up click")]
    [InlineData("switch off", "down refused-up refused-click")]
    [InlineData("slide off and back", "down up up")]
    [InlineData("drag inside", "down up")]
    [InlineData("pause", "down up up")]
    [InlineData("hide", "down up")]
    public void A_click_needs_an_undisturbed_press(string meanwhile, string expected)
    {
        using var rig = new EngineRig();
        var button = Show(rig, new ReactiveButton());
        var events = Events(button);
        // The button's last child is the part that sinks, so its Nudge tells whether the button
        // looks pressed.
        var face = (Widget)button.Node.Children[^1];

        rig.Press(Middle);
        rig.Run(0.2);
        Assert.True(face.Nudge.Y < 0);
        // Sliding off brings an "up" at the exit and another at the release. The 30 pixel drag
        // stays on the button and still costs the click. A button switched off meanwhile reports
        // the release as refused, its click included.
        Action disturb = meanwhile switch
        {
            "switch off" => () => button.Interactable = false,
            "slide off and back" => () => new[] { Vector2.One, Middle }.ForEach(rig.Hover),
            "drag inside" => () => rig.Hover(Middle + new Vector2(30, 0)),
            "pause" => () => rig.PauseFor(TimeSpan.FromSeconds(1)),
            "hide" => () => button.Node.IsActive = false,
            _ => () => { },
        };
        disturb();
        rig.Release();
        // Only the "hide" case needs this: the node is shown again so that the check on Nudge
        // covers a button hidden in the middle of a press.
        button.Node.IsActive = true;
        rig.Run(0.3);

        Assert.Equal(expected, string.Join(' ', events));
        // However the press ended, the face must be back at exactly zero, or the button would stay
        // sunk.
        Assert.Equal(0, face.Nudge.Y);
    }

    /// <summary>A pinch begun on a button is no tap on it; a press held while it switches is told as it is by then.</summary>
    [Theory]
    [InlineData("second finger held through the release", "down up")]
    [InlineData("second finger lifted with the first", "down up")]
    [InlineData("second finger lifted before the release", "down up click")]
    [InlineData("switched on while held", "refused-down up click")]
    [InlineData("switched off and on while held", "down up click")]
    public void A_click_is_one_finger_pressed_and_released_on_a_button_as_it_is(string meanwhile, string expected)
    {
        using var rig = new EngineRig();
        var button = Show(rig, new ReactiveButton());
        var events = Events(button);
        var elsewhere = new Vector2(40, 40);
        // Starting switched off makes the press itself refused, while the release is judged by the
        // state at that moment: "refused-down up click".
        button.Interactable = meanwhile != "switched on while held";

        rig.Press(Middle);
        switch (meanwhile)
        {
            case "switched on while held":
                button.Interactable = true;
                break;
            case "switched off and on while held":
                button.Interactable = false;
                rig.Run(0.1);
                button.Interactable = true;
                break;
            default:
                // All three second-finger cases come here. The finger lands away from the button,
                // so it can spoil the click only by being down, not by pressing anything.
                rig.Loop.Input.Touch(Gestures.SecondFinger, elsewhere);
                break;
        }
        rig.Run(0.2);
        if (meanwhile == "second finger lifted before the release")
            rig.Loop.Input.Lift(Gestures.SecondFinger);
        rig.Run(0.1);
        if (meanwhile == "second finger lifted with the first")
            rig.LiftFingers();
        else
            rig.Release();
        // Lifts the finger that was held through the release. The run that follows would record a
        // click that came late, so the expected text also rules that out.
        rig.Loop.Input.Lift(Gestures.SecondFinger);
        rig.Run(0.3);

        Assert.Equal(expected, string.Join(' ', events));
    }

    /// <summary>A press that went down on another control, or on none, is no click on the one it is released over.</summary>
    [Theory]
    [InlineData("on none")]
    [InlineData("on another control")]
    public void A_click_goes_only_to_the_button_that_the_press_went_down_on(string where)
    {
        using var rig = new EngineRig();
        var other = new ReactiveButton();
        var button = new ReactiveButton();
        // Both buttons are pinned to the same spot, so which of them gets the press depends only
        // on which is active.
        rig.Show(
            Pieces.Overlay(
                Pieces.Button(other, "Other", Tone.Neutral).Wide(200).Pinned(Pin.Center),
                Pieces.Button(button, "Buy", Tone.Confirm).Wide(200).Pinned(Pin.Center)
            )
        );
        // Hidden before the press, this button cannot receive the pointer-down; with the other
        // hidden as well, the press lands on neither.
        button.Node.IsActive = false;
        other.Node.IsActive = where == "on another control";
        var (events, otherEvents) = (Events(button), Events(other));

        rig.Press(Middle);
        rig.Run(0.1);
        // The button comes up under the held pointer, as a panel's does when it opens.
        button.Node.IsActive = true;
        rig.Run(0.2);
        rig.Release();
        rig.Run(0.3);

        // Only the click is ruled out here; the button may still report other pointer events when
        // the release happens over it.
        Assert.DoesNotContain("click", events);
        // The other button's pointer-up comes at the exit and again at the release.
        Assert.Equal(where == "on another control" ? "down up up" : "", string.Join(' ', otherEvents));
    }

    [Fact]
    public void Holding_repeats_after_half_a_second_ever_faster_until_released()
    {
        // At 100 frames a second a frame lasts 10 ms, which keeps the measured times close to the
        // intended ones; the ranges below allow a few frames of slack.
        using var rig = new EngineRig { FrameRate = 100 };
        var button = Show(rig, new LongPressReactiveButton());
        // Each repeat is recorded as the unscaled time at which it came, so the gaps can be worked
        // out afterwards.
        var repeats = button.OnDownRampedAsObservable().Select(_ => rig.Loop.Time.UnscaledNow).Record();

        // A hold of 0.4 seconds ends before the half-second delay, so it must give no repeat at
        // all.
        rig.Hold(Middle, 0.4);
        Assert.Empty(repeats);

        var pressed = rig.Loop.Time.UnscaledNow;
        rig.Hold(Middle, 2);
        var count = repeats.Count;
        var gaps = repeats.Zip(repeats.Skip(1), (earlier, later) => later - earlier).ToList();
        Assert.InRange(repeats[0] - pressed, 0.5, 0.53);
        Assert.InRange(gaps[^1], 0.049, 0.061);
        // Gaps are counted in units of the last, fastest one. With a last gap of 0.05 s, a first
        // gap of 0.25 s gives 5, and the following ones shrink by one unit each until they stay at
        // 1.
        Assert.Equal([5, 4, 3, 2, 1, 1], gaps.Take(6).Select(gap => (int)Math.Round(gap / gaps[^1])));

        // Hold has let go by now, so another second must add nothing to the count.
        rig.Run(1);
        Assert.Equal(count, repeats.Count);
    }

    [Fact]
    public void A_flat_button_moves_its_content_while_held_and_swaps_its_colour()
    {
        using var rig = new EngineRig();
        var button = new ReactiveButton();
        var content = new Widget().Stretched();
        var view = new ButtonView(button, content) { Colors = new(Palette.Green, Palette.Steel) };
        rig.Show(CanvasFixture.Block(200, 200).Pinned(Pin.Center).Holding(content).With(button, view));

        rig.Press(Middle);
        // No time runs between the press and this check, so the move is immediate. It goes into
        // Nudge and leaves AnchoredPosition, the layout's own value, untouched.
        Assert.Equal((-20, Vector2.Zero), (content.Nudge.Y, content.AnchoredPosition));
        rig.Hover(Vector2.One);
        Assert.Equal(0, content.Nudge.Y);

        button.Interactable = false;
        // The second of the two Colors is the one shown while the button is not interactable.
        Assert.Equal(Palette.Steel, button.Widget.Graphic!.Color);
    }

    /// <param name="growth">Of each side, in pixels.</param>
    /// <param name="rise">Of the whole piece, in pixels.</param>
    [Theory]
    [InlineData(120, 1.5, 0)]
    [InlineData(508, 0, 3)]
    public void A_hovered_tile_grows_by_a_few_pixels_and_a_row_across_its_list_rises_instead(
        float width,
        float growth,
        float rise
    )
    {
        using var rig = new EngineRig();
        var button = new ReactiveButton();
        var card = Pieces.Card(Pieces.Text("Row", TextStyle.Label)).Wide(width).Tall(80);
        rig.Show(Pieces.Tappable(button, card).Pinned(Pin.Center));
        rig.Run(0.1);
        // Taken before the pointer arrives, this is the baseline for growth and rise and for the
        // return at the end.
        var resting = card.ScreenRect;

        rig.Hover(Middle);
        rig.Run(0.3);

        var hovered = card.ScreenRect;
        // The added width is split over two sides: a 120 pixel card that becomes 123 wide has
        // grown by 1.5 on each.
        Assert.Equal(growth, (hovered.Width - resting.Width) / 2, 0.01f);
        // The screen's y runs up.
        Assert.Equal(rise, hovered.Center.Y - resting.Center.Y, 0.01f);

        rig.Hover(Vector2.Zero);
        rig.Run(0.3);
        // Compared without tolerance, so a hover that left even a small drift behind would fail.
        Assert.Equal(resting, card.ScreenRect);
    }

    [Fact]
    public void A_tab_title_takes_the_strip_colour_of_its_state_through_its_button_view()
    {
        using var rig = new EngineRig();
        TabButton[] tabs = [new("One", "coin"), new("Two", "coin")];
        var strip = new TabNavigationView(tabs);
        rig.Show(strip.Build().Wide(400).Pinned(Pin.Center));
        // As the checks below show, the colours are for the selected, the unselected and the
        // switched-off tab, in that order.
        strip.SetColors(Palette.Gold, Palette.Muted, Palette.Steel);
        strip.InstantSelect(0);
        var titles = strip.Node.FindAllInChildren<Label>().Where(label => label.Text is "One" or "Two").ToList();
        // A local function rather than a stored list, so each check reads the colours as they are
        // at that moment.
        Color[] Colors() => [.. titles.Select(title => title.Color)];

        Assert.Equal([Palette.Gold, Palette.Muted], Colors());
        strip.SetInteractable(1, false);
        Assert.Equal([Palette.Gold, Palette.Steel], Colors());
        // The second tab is still switched off here, yet it turns gold: being selected outranks
        // being off. The first, now unselected and still on, turns muted.
        strip.Select(1);
        Assert.Equal([Palette.Muted, Palette.Gold], Colors());
        strip.SetInteractable(0, false);
        strip.SetInteractable(1, true);
        Assert.Equal([Palette.Steel, Palette.Gold], Colors());
    }

    private static T Show<T>(EngineRig rig, T button)
        where T : ReactiveButton
    {
        rig.Show(Pieces.Button(button, "Buy", Tone.Confirm).Wide(200).Pinned(Pin.Center));
        return button;
    }

    /// <summary>Everything the button tells of a press, refusals included, in the order told.</summary>
    private static Recording<string> Events(ReactiveButton button) =>
        Observable
            .Merge(
                button.OnPointerDownAsObservable().Select(_ => "down"),
                button.OnPointerUpAsObservable().Select(_ => "up"),
                button.OnClickAsObservable().Select(_ => "click"),
                button.OnPointerDownNonInteractableAsObservable().Select(_ => "refused-down"),
                button.OnPointerUpNonInteractableAsObservable().Select(_ => "refused-up"),
                button.OnClickNonInteractableAsObservable().Select(_ => "refused-click")
            )
            .Record();
}
