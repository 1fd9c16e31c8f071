using CountingHouse.Game.CoreLoop.Reputation.LevelUp;
using CountingHouse.Game.Presentation.Dialogs;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.Tutorials.Arrow;

namespace CountingHouse.Harness;

/// <summary>
/// Follows a tutorial by the screen alone: taps the dialog, the level-up panel, a card or reward that it is given and
/// the arrow's hole, and nothing else.
/// </summary>
public sealed class TutorialPlayer(GameHarness game)
{
    /// <summary>From seeing what to tap until tapping it.</summary>
    public double TapSeconds { get; init; } = 0.1;

    /// <summary>For a line of dialog, before the tap that ends it.</summary>
    public double ReadSeconds { get; init; } = 0.2;

    /// <summary>Called when the player has looked and is about to tap.</summary>
    public Action? BeforeTap { get; init; }

    public int Taps { get; private set; }

    /// <summary>Whether a tutorial holds the screen, with or without something to tap, or lets go only for a gift.</summary>
    public bool IsGuided =>
        Arrow is { IsInputBlocked: true } || game.IsInBank && game.Get<ITutorialModeModel>().IsActive.Value;

    public bool ShowsDialog => Dialog is { Node.IsActiveInHierarchy: true };

    private TutorialArrowView? Arrow => Look(ref field);

    private DialogView? Dialog => Look(ref field);

    /// <summary>Plays the tutorial that is running, or about to begin, to its end.</summary>
    public void PlayThrough(double timeoutSeconds = 600)
    {
        game.RunUntil(() => IsGuided, timeoutSeconds: 5);
        PlayUntil(() => !IsGuided, timeoutSeconds);
    }

    public void PlayUntil(Func<bool> condition, double timeoutSeconds = 600)
    {
        var deadline = game.Clock.Elapsed + TimeSpan.FromSeconds(timeoutSeconds);
        while (!condition())
        {
            if (game.Clock.Elapsed > deadline)
                throw new TimeoutException($"Stuck after {Taps} taps. {game.DescribeScreen()}");
            Act();
        }
    }

    /// <summary>Makes one tap, or watches one frame if there is nothing to tap.</summary>
    public void Act()
    {
        if (Target() is null)
        {
            game.Step();
            return;
        }
        // What was there at first sight may be the last step, on its way out.
        var isReading = ShowsDialog;
        var readyAt = game.Clock.Elapsed + TimeSpan.FromSeconds(TapSeconds + (isReading ? ReadSeconds : 0));
        game.RunUntil(() => game.Clock.Elapsed >= readyAt || Target() is null, timeoutSeconds: 600);
        if (Target() is not { } target || ShowsDialog != isReading)
            return;
        BeforeTap?.Invoke();
        Taps++;
        game.Tap(target);
    }

    private Vector2? Target()
    {
        var middle = game.Loop.Screen.SafeArea.Center;
        var inMiddle = PointerSystem.Current.Raycast(middle);
        var closesOnTap =
            inMiddle?.FindInParents<ReputationLevelUpPanelView>() is not null
            || inMiddle?.FindInParents<SingleManagerCardFeedbackPanelView>() is not null
            || inMiddle?.FindInParents<DefaultFeedbackPanelView>() is not null
            || inMiddle?.FindInParents<PurchaseFeedbackPanelView>() is not null;
        return ShowsDialog || closesOnTap ? middle : Arrow?.Target;
    }

    // Searching every frame would cost more than the game does.
    private T? Look<T>(ref T? known)
        where T : Component =>
        known is { IsDestroyed: false }
            ? known
            : known = game
                .Loop.Scenes.Loaded.Select(scene => scene.Root.FindInChildren<T>(includeInactive: true))
                .FirstOrDefault(found => found is not null);
}
