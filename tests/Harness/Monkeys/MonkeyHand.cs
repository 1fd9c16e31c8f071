/*
 * Turns random numbers into gestures on the running game. A gesture takes a position and a name
 * from Aim, acts through the harness and returns a line for the report. Aim also keeps the touch
 * counts that steer later choices and adds to the tally's panels. What is drawn depends on the
 * order of calls on the shared Random, so one more draw changes the rest of a seed's game.
 */
using CountingHouse.Game.Tutorials.Arrow;

namespace CountingHouse.Harness.Monkeys;

/// <summary>Gestures, aimed mostly at controls. Each returns what it did, for the report.</summary>
internal sealed class MonkeyHand(GameHarness game, Random random, MonkeyTally tally)
{
    /// <summary>
    /// Touches by node path; a path that is missing counts as zero.
    /// </summary>
    private readonly Dictionary<string, int> _touches = [];

    public string Tap() => At("tap", game.Tap);

    public string DoubleTap() =>
        At(
            "double tap",
            position =>
            {
                game.Tap(position);
                // Zero to seven steps lie between the taps, so the second may meet a screen that
                // the first has changed.
                game.Step(random.Next(8));
                game.Tap(position);
            }
        );

    /// <summary>Both are chosen first, so the second meets whatever the first has set off.</summary>
    public string TapTwoAtOnce()
    {
        var (first, second) = (Aim(), Aim());
        game.Tap(first.Position);
        game.Tap(second.Position);
        return $"tap {first.Name} and at once {second.Name}";
    }

    public string Hold() => At("hold", position => game.Hold(position, 3 * random.NextDouble()));

    /// <summary>
    /// The name is taken before the press, so the report tells what was held even if the
    /// interruption removes it.
    /// </summary>
    public string HoldWhile(Func<string> interruption)
    {
        var (position, name) = Aim();
        game.Press(position);
        game.Run(random.NextDouble());
        var done = interruption();
        game.Run(random.NextDouble());
        game.Release();
        return $"{done} while holding {name}";
    }

    /// <summary>It may end outside the window.</summary>
    public string Drag() =>
        At("drag", from => game.Drag(from, 1.4f * Anywhere() - 0.2f * game.Loop.Screen.Size, random.NextDouble()));

    public string TurnWheel() => At("wheel over", position => game.TurnWheel(position, random.Next(-12, 13)));

    private string At(string verb, Action<Vector2> gesture)
    {
        var (position, name) = Aim();
        gesture(position);
        return $"{verb} {name}";
    }

    private (Vector2 Position, string Name) Aim()
    {
        // Half of the time the arrow comes first, but only if exactly one is on screen and it has
        // a target.
        if (random.Next(2) == 0 && game.FindAll<TutorialArrowView>() is [{ Target: { } hole }])
            return (hole, "the arrow's hole");

        var controls = game.FindAll<IPointerClickHandler>().Select(handler => ((Component)handler).Node);
        // One time in eight, or when no control can be tapped, the gesture goes to a random point,
        // named by what lies there.
        if (random.Next(8) == 0 || controls.Where(game.CanTap).ToArray() is not { Length: > 0 } reachable)
        {
            var position = Anywhere();
            return (position, $"{position:0} ({PointerSystem.Current.Raycast(position)?.Path})");
        }

        // Leaning to the controls that it has touched least takes it into the corners of the game.
        var control = random.GetItems(reachable, 3).MinBy(each => _touches.GetValueOrDefault(each.Path))!;
        var name = control.Path;
        // Three are drawn, perhaps the same one twice: with counts of 4, 0 and 2 the second wins,
        // and its count becomes 1 here.
        _touches[name] = _touches.GetValueOrDefault(name) + 1;
        if (control.FindInParents<PanelView>()?.GetType().Name is { } panel)
            tally.Panels[panel] = tally.Panels.GetValueOrDefault(panel) + 1;
        return (game.PositionOf(control), $"{name} \"{control.FindInChildren<Label>()?.PlainText}\"");
    }

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * game.Loop.Screen.Size;
}
