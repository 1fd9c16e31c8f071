/*
 * Wraps a node and logs its start, result and stop as warnings, passing calls and status on
 * unchanged.
 */
namespace CountingHouse.Game.Actors.Behaviour.Trees.Debugging;

/// <summary>Tells the console what happens to one node.</summary>
public sealed class LogNode(IBehaviourTreeNode decorated, bool includeStackTrace) : IDecoratorNode
{
    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        Log("EXECUTING");
        decorated.Execute(status =>
        {
            // Logged before the parent hears of it, because the callback may start the next node
            // at once and its lines would come first.
            Log($"RESULT: {status}");
            onNodeCompleted(status);
        });
    }

    public void Stop()
    {
        Log("STOPPING");
        decorated.Stop();
    }

    private void Log(string message)
    {
        var trace = includeStackTrace ? $"\n{Environment.StackTrace}" : "";
        EngineLoop.Current.Log.Warning($"[{decorated.GetType().Name}] {message}{trace}");
    }
}
