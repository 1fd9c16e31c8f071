using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shell.Toasts;

/// <summary>One toast: grows in, stays five seconds and shrinks away.</summary>
public sealed class InGameNotificationItemView : Component, IDisposable
{
    public const float ShowDurationSeconds = 5;

    /// <summary>Made before the first toast, so that a burst of them costs no frame.</summary>
    public const int PoolInitialSize = 3;

    /// <summary>Spare items kept once a burst is over; more than that are destroyed on return.</summary>
    public const int PoolMaxSize = 20;
    private const float AppearSeconds = 0.25f;
    private const float DisappearSeconds = 0.2f;

    private readonly Widget _box = new("Toast") { LocalScale = Vector3.Zero };
    private readonly Image _background = new() { Corners = 14 };
    private Tween? _sequence;
    private Action _onDone = () => { };

    public Label Text { get; } = new();
    public Color Background => _background.Color;

    /// <summary>The pool it came from, which <see cref="Dispose"/> gives it back to.</summary>
    public IViewPool<InGameNotificationItemView>? Pool { private get; set; }

    /// <summary>Whether the toast's object is on, which its appearing and its going away switch.</summary>
    public Bound<bool> IsActive { get; } = new(true);

    public void Dispose() => Pool?.DespawnIfSpawned(this);

    public static InGameNotificationItemView Build()
    {
        var view = new InGameNotificationItemView();
        Slot(view._box, Row(Value(view.Text)).Padded(16, 10).With(view._background))
            .With(view)
            .ActiveWhile(view.IsActive);
        return view;
    }

    public void Show(InGameNotificationMessageDto message, Action onDone)
    {
        Text.Text = message.Text;
        _background.Color = message.BackgroundColor;
        _onDone = onDone;
        _sequence ??= new Sequence()
            .Append(_box.TweenScale(0, 0.01f))
            .Call(() => IsActive.Is(true))
            .Append(_box.TweenScale(1, AppearSeconds).Eased(Ease.OutBack))
            .Wait(ShowDurationSeconds)
            .Append(_box.TweenScale(0, DisappearSeconds).Eased(Ease.InQuad))
            .Call(() => IsActive.Is(false))
            .Call(() => _onDone())
            .LinkedTo(Node)
            .Reusable();
        _sequence.Restart();
    }
}
