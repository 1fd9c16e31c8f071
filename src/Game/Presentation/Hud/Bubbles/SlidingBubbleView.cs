/*
 * Builds an offer button that slides between a hidden place past the right edge and its resting
 * place. Build wires the widgets once. Afterwards SlideIn switches the node on and lets the button
 * be tapped when the slide ends, while SlideOut blocks taps first and switches the node off at the
 * end. Both go through SlideTo, which holds the current tween in _slide.
 */
using CountingHouse.App.Animation.Sequences;
using CountingHouse.Game.CoreLoop.InstantBonuses;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Hud.Bubbles;

/// <summary>An offer that comes out of the screen's right edge.</summary>
public sealed class SlidingBubbleView(InstantBonusType instantBonusType) : BubbleView, ISlidingBubbleView
{
    public const float Width = Diameter + Margin;
    private const float Diameter = 76;
    private const float SlideSeconds = 1;

    /// <summary>Beyond the edge, shadow and badge included.</summary>
    private const float HiddenX = Width + 12;

    private readonly Widget _slidingParent = new("Sliding");
    private readonly Image _icon = new();
    private Tween? _slide;

    public InstantBonusType InstantBonusType => instantBonusType;
    public bool IsActive => Node.IsActive;

    public Bound<Sprite?> Icon { get; } = new();

    public static SlidingBubbleView Build(InstantBonusType type, string icon)
    {
        var view = new SlidingBubbleView(type);
        view.Icon.Is(Sprite.Named(icon));
        view._icon.Shows(view.Icon);
        var disc = IconBadge(view._icon, Tone.Reward, Diameter)
            .Holding(IconBadge("play", Tone.Confirm).Pinned(Pin.BottomRight));
        var picture = view._icon.Node;
        picture.AddComponent(
            new AnimationView(Step.Rock(picture, 10, 0.7f), Step.Wait(2.5f))
            {
                PlayOnStart = true,
                Loops = Tween.Forever,
            }
        );

        // Starts out at HiddenX, so that the first SlideIn has a way to travel.
        view._slidingParent.AsRow(Tappable(view.Control, disc)).Left().Stretched().AnchoredPosition = new Vector2(
            HiddenX,
            0
        );
        // The view sits on this outer widget: switching it off hides everything inside, while a
        // slide moves only the inner parent.
        new Widget("Bubble")
            .Sized(Width, Diameter)
            .Holding(view._slidingParent)
            .Inactive()
            .With(view)
            .ActiveWhile(view.IsVisible);
        return view;
    }

    public void SetIsActive(bool isActive) => IsVisible.Is(isActive);

    public void SlideIn()
    {
        SetIsActive(true);
        SlideTo(0, Ease.OutQuart, () => Button.Interactable = true);
    }

    public void SlideOut()
    {
        Button.Interactable = false;
        SlideTo(HiddenX, Ease.OutQuad, () => SetIsActive(false));
    }

    private void SlideTo(float x, Ease ease, Action then)
    {
        // Drops a slide still under way, or two tweens would pull at the same X. The new one takes
        // SlideSeconds however little of the way is left.
        _slide?.Kill();
        _slide = _slidingParent.TweenAnchoredX(x, SlideSeconds).Eased(ease).OnComplete(then);
    }
}
