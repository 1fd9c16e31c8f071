namespace CountingHouse.Engine.Tweening.Animators;

/// <summary>A stretch of time with a name. The trigger or bool of that name starts it.</summary>
public sealed record AnimatorState(string Name, float Seconds, bool Loops)
{
    public float Seconds { get; } = Seconds > 0 ? Seconds : throw new ArgumentOutOfRangeException(nameof(Seconds));

    /// <summary>States on different layers play side by side, as a blink does over a walk.</summary>
    public int Layer { get; init; }

    /// <summary>
    /// Raised when a one-shot ends. Somebody waits for it, so such a state is never cut short: what is triggered on its
    /// layer meanwhile plays afterwards.
    /// </summary>
    public string? EndEvent { get; init; }

    /// <summary>How long the state takes to fade in over the one before.</summary>
    public float BlendSeconds { get; init; } = 0.15f;

    public static AnimatorState Loop(string name, float seconds, int layer = 0) =>
        new(name, seconds, true) { Layer = layer };

    /// <summary>Plays once, then gives way to the loop that its layer played last, if any.</summary>
    public static AnimatorState Once(string name, float seconds, int layer = 0, string? endEvent = null) =>
        new(name, seconds, false) { Layer = layer, EndEvent = endEvent };
}
