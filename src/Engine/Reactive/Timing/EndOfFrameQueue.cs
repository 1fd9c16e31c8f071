namespace CountingHouse.Engine.Reactive.Timing;

/// <summary>Work for the end of the frame. What is added while it runs waits for the next frame's end.</summary>
internal sealed class EndOfFrameQueue
{
    private readonly EngineLoop _loop = EngineLoop.Current;
    private readonly Queue<Action> _work = new();

    public EndOfFrameQueue() => _loop.EndOfFrame.Add(Run);

    public void Add(Action action) => _work.Enqueue(action);

    private void Run()
    {
        for (var count = _work.Count; count > 0; count--)
            _loop.Guarded(_work.Dequeue());
    }
}
