namespace CountingHouse.Engine.Reactive.Timing;

/// <summary>Both stand still while the game is paused. Their <c>Now</c> is the device's UTC clock all the same.</summary>
public static class Schedulers
{
    /// <summary>Follows the time scale.</summary>
    public static IScheduler Scaled => Of(unscaled: false);

    public static IScheduler Unscaled => Of(unscaled: true);

    internal static LoopScheduler Of(bool unscaled)
    {
        var both = EngineLoop.Current.Local<Both>();
        return unscaled ? both.Unscaled : both.Scaled;
    }

    private sealed class Both
    {
        public LoopScheduler Scaled { get; } = new(EngineLoop.Current, static time => time.Now);

        public LoopScheduler Unscaled { get; } = new(EngineLoop.Current, static time => time.UnscaledNow);
    }
}
