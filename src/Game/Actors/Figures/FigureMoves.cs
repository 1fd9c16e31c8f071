namespace CountingHouse.Game.Actors.Figures;

/// <summary>The triggers that a figure answers. A loop plays until another is triggered; the rest play once, on top.</summary>
public static class FigureMoves
{
    public const string Idling = AnimationConstants.Idling;
    public const string Walking = AnimationConstants.Walking;
    public const string Sitting = AnimationConstants.Sitting;
    public const string Phoning = "Phoning";
    public const string PutMoney = nameof(ActorAnimation.PutMoney);
    public const string TakeMoney = nameof(ActorAnimation.TakeMoney);
    public const string Blink = nameof(ActorAnimation.Blink);
    public const string Talk = nameof(ActorAnimation.Talk);
    public const string Gesture = nameof(ActorAnimation.Gesture);

    /// <summary>Nothing in play asks for these four: a development build fires them from the keyboard.</summary>
    public const string Decision = "Decision";

    public const string Win = "Win";
    public const string Lose = "Lose";
    public const string Idle = "Idle";

    /// <summary>From 0 to 1: picks one of the gestures.</summary>
    public const string GestureVariant = Gesture + "_Variant";

    internal const int LoopLayer = 0;
    internal const int BlinkLayer = 1;
    internal const int TalkLayer = 2;
    internal const int GestureLayer = 3;

    public static AnimatorController Controller { get; } =
        new(
            AnimatorState.Loop(Idling, 3),
            AnimatorState.Loop(Walking, 1),
            AnimatorState.Loop(Sitting, 3),
            AnimatorState.Loop(Phoning, 3.2f),
            AnimatorState.Loop(PutMoney, 0.8f),
            AnimatorState.Loop(TakeMoney, 0.8f),
            AnimatorState.Once(Blink, 0.18f, BlinkLayer),
            AnimatorState.Once(Talk, 1.6f, TalkLayer),
            AnimatorState.Once(Gesture, 1.6f, GestureLayer),
            AnimatorState.Loop(Idle, 3),
            AnimatorState.Once(Decision, 1.6f, GestureLayer),
            AnimatorState.Once(Win, 1.2f, GestureLayer),
            AnimatorState.Once(Lose, 1.6f, TalkLayer)
        )
        {
            Floats = [GestureVariant],
        };
}
