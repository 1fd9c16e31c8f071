/*
 * Keeps the tickets of one queue and calls the first when a matching point is free. A ticket joins
 * at the back when issued, moves up behind the others who have arrived once it reaches its spot,
 * and goes when Remove is called. The order of the line thus carries meaning: occupied tickets
 * first, then those still walking.
 */
namespace CountingHouse.Game.Actors.Navigation.Queues;

public interface IInteractionQueueModel : IInteractable
{
    /// <summary>Those who have reached their spot.</summary>
    int QueueLength { get; }
    int QueueSlots { get; }
    int EmptySlots { get; }
    IReadOnlyReactiveCollection<IQueueTicket> Queue { get; }
    IInteractionQueue InteractionQueue { get; }

    IQueueTicket GetQueueTicket();
    void TryDequeue(int amount);
    void UpdateOccupiedTicketIndex(IQueueTicket ticket);

    /// <summary>For a ticket that has ended; its holder calls <see cref="IQueueTicket.Leave"/>.</summary>
    void Remove(IQueueTicket ticket);
}

/// <summary>Those who have arrived stand at the front, in order of arrival. One leaves in each frame that a point is free.</summary>
public sealed class InteractionQueueModel : IInteractionQueueModel
{
    private readonly QueueTicket.IFactory _tickets;
    private readonly IInteractionResolver _points;
    private readonly ReactiveCollection<IQueueTicket> _line = [];

    public InteractionQueueModel(
        IInteractionQueue queue,
        QueueTicket.IFactory tickets,
        IInteractionResolver points,
        IDispatcher dispatcher,
        IDisposer disposer
    )
    {
        (InteractionQueue, Interaction, Slot) = (queue, queue.Interaction, queue.Slot);
        (_tickets, _points) = (tickets, points);
        _line.AddTo(disposer);
        dispatcher.EveryUpdate.Subscribe(_ => CallNext()).AddTo(disposer);
    }

    public interface IFactory : IFactory<IInteractionQueue, IInteractionQueueModel>;

    public IInteractionQueue InteractionQueue { get; }
    public Interaction Interaction { get; }
    public int Slot { get; }
    public IReadOnlyReactiveCollection<IQueueTicket> Queue => _line;
    public int QueueSlots => InteractionQueue.QueueSlots;
    /// <summary>
    /// Those still walking count too, as a ticket takes up a spot from the moment it is issued.
    /// </summary>
    public int EmptySlots => QueueSlots - _line.Count;
    public bool IsAvailable => InteractionQueue.IsAvailable;
    public bool IsFree => IsAvailable && EmptySlots > 0;
    /// <summary>
    /// Room alone is not enough: a point for the same interaction and slot must be free as well.
    /// </summary>
    public bool IsEmpty => IsFree && HasFreeTarget;

    /// <summary>
    /// Counts from the front up to the first ticket that is not Occupied, so it relies on the
    /// arrived standing first.
    /// </summary>
    public int QueueLength
    {
        get
        {
            var arrived = 0;
            while (arrived < _line.Count && _line[arrived].State == QueueTicketState.Occupied)
                arrived++;
            return arrived;
        }
    }

    private bool HasFreeTarget => _points.TryFindFree(Interaction, Slot, out _);

    /// <summary>
    /// Room is not checked here, so ask IsFree beforehand.
    /// </summary>
    public IQueueTicket GetQueueTicket()
    {
        var ticket = _tickets.Create(this);
        _line.Add(ticket);
        return ticket;
    }

    public void TryDequeue(int amount)
    {
        // Reverse copies the chosen tickets before the first Dequeue, so the line may change
        // during the loop.
        foreach (var ticket in _line.Take(Math.Min(amount, QueueLength)).Reverse())
            ticket.Dequeue();
    }

    public void UpdateOccupiedTicketIndex(IQueueTicket ticket)
    {
        // If the fourth ticket arrives behind one occupied and two walking, it moves from index 3
        // to 1 and the walkers shift back. A ticket not in the line has index -1 and nothing
        // moves.
        var (index, firstWalking) = (_line.IndexOf(ticket), QueueLength);
        if (firstWalking < index)
            _line.Move(index, firstWalking);
    }

    public void Remove(IQueueTicket ticket) => _line.Remove(ticket);

    private void CallNext()
    {
        // A QueueLength above 0 means that the ticket at index 0 exists and has arrived.
        if (QueueLength > 0 && HasFreeTarget)
            _line[0].Dequeue();
    }

    public sealed class Factory
        : CustomFactory<IInteractionQueue, IInteractionQueueModel, InteractionQueueModel>,
            IFactory;
}
