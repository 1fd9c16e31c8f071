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
    private readonly Place _place;

    public QueueTicket(IInteractionQueueModel model, IDisposer disposer)
    {
        _model = model;
        _lifeCycle = CustomLifecycle.Create(disposer);
        _place = new Place(this, model.Queue).AddTo(_lifeCycle);
    }

    public interface IFactory : IFactory<IInteractionQueueModel, IQueueTicket>;

    public IObservable<Unit> OnDequeue => _onDequeue;

    public IReadOnlyReactiveProperty<int> QueueIndex => _place.Index;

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

    /// <summary>
    /// The ticket's index, read again whenever the line grows, shrinks or is reordered. It listens to the line itself,
    /// as a chain of operators would, for a ticket is taken by every customer.
    /// </summary>
    private sealed class Place : IObserver<int>, IObserver<CollectionMoveEvent<IQueueTicket>>, IDisposable
    {
        private readonly QueueTicket _ticket;
        private readonly IReadOnlyReactiveCollection<IQueueTicket> _line;
        private readonly IDisposable _counts;
        private readonly IDisposable _moves;
        private readonly ReactiveProperty<int> _index = new();
        private int _ended;

        public Place(QueueTicket ticket, IReadOnlyReactiveCollection<IQueueTicket> line)
        {
            (_ticket, _line) = (ticket, line);
            _counts = line.ObserveCountChanged().Subscribe((IObserver<int>)this);
            _moves = line.ObserveMove().Subscribe(this);
        }

        public IReadOnlyReactiveProperty<int> Index => _index;

        public void OnNext(int count) => Follow();

        public void OnNext(CollectionMoveEvent<IQueueTicket> move) => Follow();

        public void OnError(Exception error) => End();

        public void OnCompleted() => End();

        public void Dispose()
        {
            _counts.Dispose();
            _moves.Dispose();
            _index.Dispose();
        }

        private void Follow()
        {
            if (_line.IndexOf<IQueueTicket>(_ticket) is var index and >= 0)
                _index.Value = index;
        }

        // Both of the line's streams end together, when the line does.
        private void End()
        {
            if (++_ended == 2)
                _index.Dispose();
        }
    }

    public sealed class Factory : CustomFactory<IInteractionQueueModel, IQueueTicket, QueueTicket>, IFactory;
}
