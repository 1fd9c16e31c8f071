/*
 * Builds the small displays above actors and wires each to the scene component that drives it. A
 * method makes the parts it needs to change later, such as an image or a label, lays them out
 * around these, and hands them to the driver. Float places the result under the given parent in a
 * node that starts inactive.
 */
using CountingHouse.App.Panels.Helpers;
using CountingHouse.Game.Actors.Indicators;

namespace CountingHouse.Game.Actors.Templates;

/// <summary>What floats over an actor. It starts hidden, and each call returns what drives it.</summary>
internal static class Overheads
{
    /// <summary>
    /// The driver gets both the overhead node and the bar. There is no PopIn, so the ring appears
    /// at full size.
    /// </summary>
    public static ProgressSceneComponent Ring(Node parent, Vector3 at, Tone tone)
    {
        var fill = new Image();
        var dial = Pieces.Dial(fill, tone, 24);
        var bar = fill.Node.AddComponent(new ProgressbarView(fill));
        return new(Float(parent, at, Pieces.WorldLayer(dial)), bar);
    }

    /// <summary>
    /// The icon starts as a bare image, to be set by the driver. It is pinned 3.5 off the centre of
    /// the bubble.
    /// </summary>
    public static InteractionIntentSceneComponent Bubble(Node parent, Vector3 at)
    {
        var icon = new Image();
        var bubble = Pieces.Overlay(
            Pieces.Icon("speech-bubble", 40, 46),
            Pieces.Icon(icon, 27).Pinned(Pin.Center, 0, 3.5f)
        );
        return new(Float(parent, at, Pieces.WorldLayer(bubble).With(new PopIn())), icon);
    }

    public static CashStorageDisplaySceneComponent CashLabel(Node parent, Vector3 at)
    {
        var amount = new Label();

        // The colour says that it is cash: with an icon the tag would be wide enough to hide the porter behind.
        var tag = Pieces
            .Row(Pieces.Text(amount, TextStyle.Small with { Color = TextStyle.Earning.Color, Outline = null }))
            .Padded(6, 0)
            .Tall(20)
            .With(new Image { Color = Palette.Navy.WithAlpha(0.85f), Corners = Corners.Round });
        return new(Float(parent, at, Pieces.WorldLayer(tag).With(new PopIn())), amount);
    }

    public static CapacitySliderSceneComponent CapacityBar(Node parent, Vector3 at)
    {
        var fill = new Image();
        // The plate is 12 tall, and 2 of padding above and below leaves the 8 that the gauge
        // takes.
        var bar = Pieces
            .Row(Pieces.Gauge(fill, Tone.Confirm).Tall(8))
            .Padded(2, 2)
            .Sized(42, 12)
            .With(new Image { Color = Palette.Navy, Corners = Corners.Round });
        var overhead = Float(parent, at, Pieces.WorldLayer(bar).With(new PopIn()));
        // The view sits on the overhead node, not on the fill as in Ring, and the driver is given
        // only this view.
        return new(overhead.AddComponent(new ProgressbarView(fill)));
    }

    public static OverheadFeedbackSceneComponent Message(Node parent, Vector3 at)
    {
        var text = new Label();
        return new(
            Float(parent, at, Pieces.WorldLayer(Pieces.Text(text, TextStyle.SmallButton)).With(new PopIn())),
            text
        );
    }

    /// <summary>
    /// The offset and the inactive state belong to this outer node. PopIn scales the layer inside
    /// it, so the position is not touched.
    /// </summary>
    private static Node Float(Node parent, Vector3 at, Widget layer) =>
        parent.AddChild(new Node("Overhead").At(at).Inactive().Holding(layer));

    /// <summary>
    /// Grows a display each time it is shown, not just the first time.
    /// </summary>
    private sealed class PopIn : Component
    {
        private Tween? _growing;

        protected override void OnEnable()
        {
            // Set back on every showing, since a display hidden in the middle of growing keeps the
            // scale it had reached. OutBack runs a little past full size before it settles at 1.
            Node.LocalScale = new Vector3(0.4f);
            _growing = Node.TweenScale(Vector3.One, 0.2f).Eased(Ease.OutBack);
        }

        /// <summary>
        /// Stops a tween that is still running, so that it cannot go on scaling a hidden node or
        /// compete with the next showing's tween.
        /// </summary>
        protected override void OnDisable() => _growing?.Kill();
    }
}
