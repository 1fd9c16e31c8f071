namespace CountingHouse.Game.Tutorials;

/// <summary>
/// For panels that the game opens of its own accord. They wait while a tutorial holds the screen, and one that a
/// tutorial's start took away comes back once the tutorial has ended.
/// </summary>
public interface IUnaskedPanelQueue
{
    /// <summary>While true, such a panel that closes was closed by a tutorial, not by the player.</summary>
    IReadOnlyReactiveProperty<bool> IsHeld { get; }

    /// <summary>
    /// Runs the opening now, or enqueues the panel once the tutorial has ended. A panel that is open, or waits its
    /// turn already, is asked for once: it opens where it waits.
    /// </summary>
    void Open<TView>(Action open);

    /// <summary>Enqueues the panel, now or once the tutorial has ended.</summary>
    void Enqueue<TView>();

    /// <summary>Enqueues the panel ahead of those that wait: for what answers the panel that has just closed.</summary>
    void FollowUp<TView>();

    /// <summary>For a tutorial that is about to begin: it holds them as a running one does, until disposed.</summary>
    IDisposable Hold();
}

public sealed class UnaskedPanelQueue : IUnaskedPanelQueue
{
    private const int FollowUpPriority = 1;

    private readonly IPanelManagementService _panels;
    private readonly Dictionary<Type, Action> _kinds = [];
    private readonly List<Type> _waiting = [];
    private readonly ReactiveProperty<int> _holds = new();

    public UnaskedPanelQueue(
        ITutorialModeModel mode,
        ITutorialCollectionModel tutorials,
        IPanelManagementService panels,
        IDisposer disposer
    )
    {
        _panels = panels;
        IsHeld = mode
            .IsActive.CombineUsingOr(tutorials.IsAnyRunning, _holds.Select(holds => holds > 0))
            .DistinctUntilChanged()
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
        IsHeld.Skip(1).IfTrue().Subscribe(_ => WithdrawQueued()).AddTo(disposer);
        // A frame later: a hold that ends because the bank is going away must open nothing in it.
        IsHeld
            .Skip(1)
            .IfFalse()
            .SelectMany(_ => Frames.Next())
            .Where(_ => !IsHeld.Value)
            .Subscribe(_ => Release())
            .AddTo(disposer);
        // What was on screen comes back before what was waiting; the lowest of them first.
        panels
            .OnPanelClosed.Where(type => IsHeld.Value && _kinds.ContainsKey(type))
            .Subscribe(type => Hold(type, first: true))
            .AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<bool> IsHeld { get; }

    public void Open<TView>(Action open)
    {
        Know<TView>();
        if (IsWaiting<TView>())
            return;
        if (IsHeld.Value)
            Hold(typeof(TView));
        else
            open();
    }

    public void Enqueue<TView>()
    {
        Know<TView>();
        if (IsHeld.Value)
            Hold(typeof(TView));
        else
            _panels.EnqueuePanelSafe<TView>();
    }

    public void FollowUp<TView>()
    {
        Know<TView>();
        if (IsHeld.Value)
            Hold(typeof(TView), first: true);
        else
            _panels.EnqueuePanelSafe<TView>(FollowUpPriority);
    }

    public IDisposable Hold()
    {
        _holds.Value++;
        return Disposable.Create(() => _holds.Value--);
    }

    private bool IsWaiting<TView>() =>
        _waiting.Contains(typeof(TView)) || _panels.IsAlreadyEnqueued<TView>() || _panels.IsPanelOpen(typeof(TView));

    private void Know<TView>() => _kinds.TryAdd(typeof(TView), () => _panels.EnqueuePanelSafe<TView>());

    private void Hold(Type type, bool first = false)
    {
        if (first)
        {
            _waiting.Remove(type);
            _waiting.Insert(0, type);
        }
        else if (!_waiting.Contains(type))
            _waiting.Add(type);
    }

    /// <summary>A tutorial that starts leaves none of them waiting to open over it.</summary>
    private void WithdrawQueued()
    {
        foreach (var type in _kinds.Keys)
            if (_panels.Withdraw(type))
                Hold(type);
    }

    private void Release()
    {
        var waiting = _waiting.ToList();
        _waiting.Clear();
        foreach (var type in waiting)
            _kinds[type]();
    }
}
