/*
 * Shows or hides one tab's content, at once or with a fade. Raycasts are switched right away in
 * both cases.
 */
using CountingHouse.Game.Managers.Assignment;

namespace CountingHouse.Game.Presentation.AreaUpgrade;

/// <summary>What one tab of the area sheet shows.</summary>
public sealed class TabContentItem(SelectedAreaTabType type)
{
    private const float FadeSeconds = 0.5f;

    private Tween? _fade;

    public SelectedAreaTabType Type => type;
    public WidgetGroup Content { get; } = new();

    public void Show(bool isShown, bool skipAnimation)
    {
        // An unfinished fade is stopped first, or two tweens would drive the same alpha.
        _fade?.Kill();

        // What is fading out must not sell anything.
        Content.BlocksRaycasts = isShown;
        if (skipAnimation)
        {
            (Content.Alpha, Content.Node.IsActive) = (isShown ? 1 : 0, isShown);
            return;
        }

        // Showing activates the node before the fade; hiding leaves it active until OnComplete, so
        // the fade can be seen.
        Content.Node.IsActive |= isShown;
        _fade = Content
            .TweenAlpha(isShown ? 1 : 0, FadeSeconds)
            .Eased(Ease.OutCubic)
            .Unscaled()
            .OnComplete(() => Content.Node.IsActive = isShown);
    }
}
