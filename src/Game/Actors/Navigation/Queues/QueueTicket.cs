namespace CountingHouse.Game.Actors.Navigation.Queues;

public enum QueueTicketState
{
    Booked = 0,
    Occupied = 1,
    Consumed = 2,
}

/// <summary>A place in a line. Disposing it is the same as leaving.</summary>
public interface IQueueTicket : ICancelable
{
    IObservable<Unit> OnDequeue { get; }
    IReadOnlyReactiveProperty<int> QueueIndex { get; }
    Interaction QueueIdentifier { get; }
    QueueTicketState State { get; }

    void Dequeue();

    /// <summary>The holder has reached the spot, and so goes ahead of all who are still walking.</summary>
    void SetOccupied();

    /// <summary>Gives the place up without being served. Does nothing once the ticket is consumed.</summary>
    void Leave();
}

public sealed class QueueTicket : IQueueTicket
{
    private readonly IInteractionQueueModel _model;
    private readonly ICustomLifecycle _lifeCycle;
    private readonly Signal<Unit> _onDequeue = new();

    public QueueTicket(IInteractionQueueModel model, IDisposer disposer)
    {
        _model = model;
        _lifeCycle = CustomLifecycle.Create(disposer);
        var line = model.Queue;
        QueueIndex = line.ObserveCountChanged()
            .AsUnit()
            .MergeWith(line.ObserveMove().AsUnit())
            .Select(_ => line.IndexOf<IQueueTicket>(this))
            .Where(index => index >= 0)
            .ToReadOnlyReactiveProperty()
            .AddTo(_lifeCycle);
    }

    public interface IFactory : IFactory<IInteractionQueueModel, IQueueTicket>;

    public IObservable<Unit> OnDequeue => _onDequeue;

    public IReadOnlyReactiveProperty<int> QueueIndex { get; }

    public Interaction QueueIdentifier => _model.Interaction;

    public QueueTicketState State { get; private set; }

    public bool IsDisposed => State == QueueTicketState.Consumed;

    public void Dequeue() => End(isServed: true);

    public void Leave() => End(isServed: false);

    public void Dispose() => Leave();

    public void SetOccupied()
    {
        if (IsDisposed)
            return;
        State = QueueTicketState.Occupied;
        _model.UpdateOccupiedTicketIndex(this);
    }

    // Out of the line first: whoever hears of the turn may join a line again at once.
    private void End(bool isServed)
    {
        if (IsDisposed)
            return;
        State = QueueTicketState.Consumed;
        _lifeCycle.Reset();
        _model.Remove(this);
        if (isServed)
            _onDequeue.OnNext(Unit.Default);
    }

    public sealed class Factory : CustomFactory<IInteractionQueueModel, IQueueTicket, QueueTicket>, IFactory;
}
