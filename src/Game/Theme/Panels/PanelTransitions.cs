/*
 * Builds the opening and closing transitions that a panel's view plays, as a pair over the same
 * content and group. Pop scales and fades, while Slide moves the content between its resting place
 * and a point below it. In both, closing starts from the state in which opening ends.
 */
using CountingHouse.App.Animation.Transitions;
using CountingHouse.App.Audio;

namespace CountingHouse.Game.Theme.Panels;

/// <summary>How panels come and go: a card pops, a sheet slides up from below.</summary>
internal static class PanelTransitions
{
    private const float OpenSeconds = 0.2f;
    private const float CloseSeconds = 0.14f;
    private const float SmallestScale = 0.82f;

    /// <summary>
    /// Opening sets neither an end scale nor any alpha, so those come from the component's
    /// defaults; closing spells out all four values because it runs the other way. OutBack
    /// overshoots, so the card briefly grows past its final size before it settles.
    /// </summary>
    public static (PanelTransitionComponent Open, PanelTransitionComponent Close) Pop(
        Widget content,
        WidgetGroup group
    ) =>
        (
            new ScaleContentPanelTransitionComponent(content, group)
            {
                StartScale = SmallestScale,
                ScaleEase = Ease.OutBack,
                AlphaEase = Ease.OutBack,
                ScaleDuration = OpenSeconds,
                SoundId = SoundEffectId.PanelOpen,
            },
            new ScaleContentPanelTransitionComponent(content, group)
            {
                StartScale = 1,
                EndScale = SmallestScale,
                StartAlpha = 1,
                EndAlpha = 0,
                ScaleEase = Ease.InQuad,
                AlphaEase = Ease.InQuad,
                ScaleDuration = CloseSeconds,
                SoundId = SoundEffectId.PanelClose,
            }
        );

    /// <summary>A sheet stays opaque: the world around it is not dimmed, so a fade would only show the bank through it.</summary>
    public static (PanelTransitionComponent Open, PanelTransitionComponent Close) Slide(
        Widget content,
        WidgetGroup group,
        float travel
    )
    {
        // Read once, when the panel is built, so the content must already be docked: a later move
        // would not reach these transitions.
        var shown = content.AnchoredPosition;
        // Without a height of its own a sheet travels 480 + 60 = 540, so it starts 540 below its
        // place.
        var hidden = shown - new Vector2(0, travel);
        return (
            new SlideContentPanelTransitionComponent(content, group)
            {
                StartPosition = hidden,
                EndPosition = shown,
                MoveEase = Ease.OutCubic,
                StartAlpha = 1,
                TweenDuration = OpenSeconds,
                SoundId = SoundEffectId.PanelOpen,
            },
            new SlideContentPanelTransitionComponent(content, group)
            {
                StartPosition = shown,
                EndPosition = hidden,
                MoveEase = Ease.InQuad,
                StartAlpha = 1,
                TweenDuration = CloseSeconds,
                SoundId = SoundEffectId.PanelClose,
            }
        );
    }
}
