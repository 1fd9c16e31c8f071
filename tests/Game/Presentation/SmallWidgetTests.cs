/*
 * Checks three small pieces of the interface while time is stepped by hand: the feedback banner,
 * the toggle and the marker that shows where a press landed. The banner test starts the whole game
 * and fetches the model and its view from it. The other two hang their widgets under the root of a
 * bare rig. In each test the input comes first, then enough steps for the change to play, then the
 * reading of what is on screen.
 */
using CountingHouse.Game.Presentation.Feedback.Banner;
using CountingHouse.Game.Presentation.Widgets;
using CountingHouse.Game.Theme;

namespace CountingHouse.Tests.Game.Presentation;

public sealed class SmallWidgetTests
{
    [Fact]
    public void ASecondTextRestartsTheBannerWhichNeverBlocksATap()
    {
        using var game = GameHarness.Start();
        var banner = game.Get<IFeedbackBannerModel>();
        var view = game.Get<FeedbackBannerView>().Node;
        Assert.Null(view.FindInChildren<Label>());
        banner.ShowBanner("First");
        game.Run(0.8);
        banner.ShowBanner("Second");
        // The first text is now 1.95 s old and the second 1.15 s. A label still stands because the
        // second text began the time anew, and it is gone by 1.2 s after that text.
        game.Run(1.15);
        var label = view.FindInChildren<Label>()!;
        Assert.Equal("Second", label.Text);
        // A ray that hits nothing gives null and one that hits something else gives false. Both
        // pass, and a hit inside the banner fails.
        Assert.NotEqual(true, PointerSystem.Current.Raycast(label.Widget.ScreenRect.Center)?.IsUnder(view));
        game.Run(0.05);
        Assert.Null(view.FindInChildren<Label>());
    }

    [Fact]
    public void AToggleEndsOnItsLastValueHoweverFastItIsFlipped()
    {
        using var rig = new EngineRig();
        var toggle = new ToggleComponent();
        var switchWidget = Pieces.Toggle(toggle).Pinned(Pin.Center);
        rig.Root.AddChild(new Widget().With(new CanvasLayer()).Holding(switchWidget));
        var knob = switchWidget.FindAllInChildren<Widget>().Single(widget => widget.Name == "Knob");
        foreach (var last in (bool[])[true, false])
        {
            toggle.IsOn = !last;
            // Two steps let the opposite value begin to take effect, so the last value arrives in
            // mid-change and has to win.
            rig.Step(2);
            toggle.IsOn = last;
            rig.Run(0.5);
            Assert.Equal(last, knob.ScreenRect.Center.X > switchWidget.ScreenRect.Center.X);
            Assert.Equal(last ? Palette.Green : Palette.Steel, knob.Graphic!.Color);
        }
    }

    /// <summary>
    /// The mask 1 has just bit 0 set, so a cover on layer 0 counts as interface and gets the ring,
    /// while layer 5 is outside it and gets the floor ring. A second finger rules out both.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Ring")]
    [InlineData(5, 1, "FloorRing")]
    [InlineData(0, 2, null)]
    [InlineData(5, 2, null)]
    public void APressOfOneFingerIsMarkedOnTheInterfaceOnlyWithinTheMask(int layer, int fingers, string? marker)
    {
        using var rig = new EngineRig();
        var eye = rig
            .Root.AddChild(new Node { LocalEulerAngles = new(30, 45, 0) }.At(-10, 10, -10))
            .AddComponent(new Camera());
        var (floor, ring) = (new Node("FloorRing").Inactive(), new Widget("Ring").Inactive());
        var cover = new Widget { Layer = layer }
            .Stretched()
            .With(new Image { RaycastTarget = true });
        rig.Root.AddChild(
            new Node()
                .Holding(floor, new Widget().With(new CanvasLayer()).Holding(cover, ring))
                .With(new MouseClickEffect(floor, ring) { UiLayerMask = 1 })
        );
        rig.Step();

        // The extra finger goes down before the pointer does, so the press already finds two.
        if (fingers > 1)
            rig.Loop.Input.Touch(1, new(300, 500));
        rig.Loop.Input.MovePointer(new(100, 300));
        rig.Loop.Input.PressPointer();
        rig.Step(3);
        if (marker is null)
        {
            Assert.DoesNotContain([floor, ring], node => node.IsActive);
            return;
        }
        var shown = Assert.Single([floor, ring], node => node.IsActive);
        // The ring's position is read as a screen point, while the floor ring's has to be
        // projected through the camera. Its height is set to zero first, so that a lift above the
        // floor can't shift the result.
        var onScreen = shown == ring ? ring.Position : eye.WorldToScreen(floor.Position with { Y = 0 });
        Assert.Equal(marker, shown.Name);
        Assert.InRange(Vector2.Distance(new(100, 300), onScreen.AsVector2()), 0, 0.1f);
        rig.Run(0.3);
        Assert.False(shown.IsActive);
    }
}
