/*
 * Builds an overlay near the top of the screen and shows each logged error there while it fades
 * out. Template creates the hidden widgets, Awake subscribes to the loop's log, and OnLog hands
 * each error to Show on the loop. One view is kept per loop, in its Slot.
 */
using CountingHouse.App.Logging;

namespace CountingHouse.App.Diagnostics;

/// <summary>Flashes every logged error on screen, in a debug build only.</summary>
public sealed class ExceptionDisplayView(WidgetGroup notice, Label text) : Component
{
    public const int MaxLogDisplayLength = 100;

    private const float FadeDuration = 2;

    /// <summary>
    /// Held from construction, so OnLog on another thread and OnDestroy use the same loop whose log
    /// Awake subscribed to.
    /// </summary>
    private readonly EngineLoop _loop = Loop;
    private Tween? _fade;

    public static ExceptionDisplayView Template()
    {
        var text = new Label
        {
            FontSize = 16,
            Wraps = true,
            Color = Color.White,
        };
        var notice = new WidgetGroup { Alpha = 0, BlocksRaycasts = false };
        var box = new Widget
        {
            AnchorMin = new(0, 0.85f),
            AnchorMax = new(1, 0.85f),
            SizeDelta = new(-32, 0),
            FitsHeight = true,
            Layout = new OverlayLayout { Padding = 12 },
        };
        box.With(notice, new Image { Color = Color.Hex(0xB3261E), Corners = 14 }).Holding(new Widget().With(text));
        return new Widget("Errors")
            .With(new CanvasLayer(int.MaxValue))
            .Holding(box)
            .AddComponent(new ExceptionDisplayView(notice, text));
    }

    protected override void Awake()
    {
        // Leaves before subscribing; OnDestroy still runs its unsubscription, which does nothing
        // for a handler that was never added.
        if (!_loop.Platform.IsDevelopmentBuild)
        {
            Node.Destroy();
            return;
        }
        var slot = _loop.Local<Slot>();
        // A newer view replaces the older one, as two would both show the same error.
        slot.Instance?.Node.Destroy();
        slot.Instance = this;
        // Built paused and reusable, because Show restarts this one tween for each error. It must
        // exist before the log subscription below. The cubic ease keeps the text readable for
        // longer: after one of the two seconds, alpha is still 0.875.
        _fade = Tween
            .Between(1, 0, FadeDuration, alpha => notice.Alpha = alpha)
            .Eased(Ease.InCubic)
            .Unscaled()
            .Reusable()
            .LinkedTo(Node)
            .Paused();
        _loop.Log.Written += OnLog;
    }

    protected override void OnDestroy() => _loop.Log.Written -= OnLog;

    // Any thread may log.
    private void OnLog(LogEntry entry)
    {
        if (entry.IsError)
            _loop.Post(() => Show(LogColorizer.Plain(entry.Message)));
    }

    private void Show(string message)
    {
        text.Text = message.Length > MaxLogDisplayLength ? message[..MaxLogDisplayLength] : message;
        // An error arriving mid-fade replaces the text and starts again from full alpha.
        _fade?.Restart();
    }

    private sealed class Slot
    {
        public ExceptionDisplayView? Instance { get; set; }
    }
}
