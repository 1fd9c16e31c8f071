/*
 * Shows the title picture with three hopping coins while a scene loads, then fades out over
 * whatever comes next. Build assembles the widgets and attaches the view to them; Awake then
 * subscribes to the unloading of the scene it stands in. When that scene unloads, Leave moves the
 * node to the persistent scene and sets the flag that makes Update fade the group and finally
 * destroy the node.
 */
using CountingHouse.App.Localization;
using CountingHouse.Game.Theme;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Startup.Title;

/// <summary>Outlives its scene by a moment, to fade away over the bank instead of vanishing.</summary>
public sealed class LoadingScreenView : Component, IUpdatable
{
    private const float FadeSeconds = 0.35f;

    // The frame that loads a bank is long, and would swallow the whole fade.
    private const float LongestFadeStep = 1 / 30f;

    private readonly WidgetGroup _group = new();
    private readonly Widget[] _coins = [Icon("coin", 44), Icon("coin", 44), Icon("coin", 44)];
    private bool _isLeaving;

    public static LoadingScreenView Build()
    {
        var view = new LoadingScreenView();
        // Each coin sits in a gap of its own size, so the row spaces the gaps while Update moves
        // the coin within its gap.
        var coins = view._coins.Select(coin => Gap(44).Holding(coin.Pinned(Pin.Center)));
        var progress = Column(Row(coins).Spaced(12), Text(LocalizationService.LoadingDots(), TextStyle.Button))
            .Spaced(12);
        // The group is attached to the root of the whole title, so its alpha fades sky, street and
        // coins together.
        TitleLayout.Build(Layers.LoadingScreen, progress.Docked(Pin.Bottom, Margin, y: 56)).With(view._group, view);
        return view;
    }

    public void Update()
    {
        // Max cuts off the lower half of the sine, so a coin hops up to 18 units and then rests
        // for as long. The hop repeats about every 0.9 seconds, and each coin follows its left
        // neighbour by 0.8 / 7, about 0.11 seconds.
        for (var i = 0; i < _coins.Length; i++)
            _coins[i].AnchoredPosition = new(0, 18 * (float)Math.Max(0, Math.Sin(Time.UnscaledNow * 7 - i * 0.8)));

        if (!_isLeaving)
            return;
        // A step takes at most (1/30) / 0.35, about 0.095 of the alpha, so a fade from full
        // opacity lasts at least 11 frames however long a single frame is.
        _group.Alpha -= Math.Min(Time.UnscaledDelta, LongestFadeStep) / FadeSeconds;
        if (_group.Alpha <= 0)
            Node.Destroy();
    }

    protected override void Awake() => Node.Scene!.Unloading += Leave;

    private void Leave()
    {
        _isLeaving = true;
        // Taps must reach the screen below during the fade, when this one is still drawn on top.
        _group.BlocksRaycasts = false;
        // Without the move, the node would go down with the scene that is being unloaded, and the
        // fade would never be seen.
        Node.SetParent(Loop.Scenes.Persistent.Root);
    }
}
