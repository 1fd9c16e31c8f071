using CountingHouse.App.Panels.Helpers;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.World.Map;

public sealed class MapPanelView : PanelView
{
    private Tween? _scrolling;

    public ReactiveButton CloseButton { get; } = new();

    /// <summary>Whether the map can be left by its close button.</summary>
    public Bound<bool> ShowCloseButton { get; } = new(true);
    public ScrollView Scroll { get; } = new();
    public Widget MapBankItemContainer => Scroll.Content;

    public static PanelFrame Template(MapPanelView view)
    {
        view.CloseButton.ActiveWhile(view.ShowCloseButton);
        view.MapBankItemContainer.AsColumn().Spaced(0);
        var viewport = view.Scroll.CreateViewport().Holding(ScrollThumb.Create(view.Scroll));
        viewport.Get<Mask>().Radius = 20;
        return Page(Term(LocaKeys.MapPanelTitle), Overlay(viewport).Padded(-8).FlexTall()) with
        {
            Tone = Tone.Navigate,
            Icon = "map",
            CloseButton = view.CloseButton,
        };
    }

    /// <summary>Brings a point of the map as near to the middle as the map's ends allow.</summary>
    public void ScrollTo(Node target, float duration, Action? onComplete = null) =>
        DoAnchorScroll(target, duration, onComplete);

    /// <summary>Where the content must be for a position to lie at the top of the viewport.</summary>
    public Vector2 GetAnchoredPosition(Vector3 position) => Scroll.GetAnchoredPosition(position);

    private void DoAnchorScroll(Node target, float duration, Action? onComplete)
    {
        _scrolling?.Kill();
        Scroll.StopMovement();
        Scroll.Viewport.RebuildLayout();
        var end = Math.Clamp(GetAnchoredPosition(target.Position).Y - Scroll.Viewport.Size.Y / 2, 0, Scroll.MaxOffset);
        if (duration > 0)
        {
            _scrolling = Scroll
                .TweenOffset(end, duration)
                .Eased(Ease.InOutCubic)
                .Unscaled()
                .OnComplete(() => onComplete?.Invoke());
            return;
        }
        Scroll.Offset = end;
        onComplete?.Invoke();
    }
}
