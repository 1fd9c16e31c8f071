using CountingHouse.App.Scenes;
using CountingHouse.App.Settings;
using CountingHouse.Game.Saving;
using CountingHouse.Game.Startup;
using CountingHouse.Game.Startup.Title;

namespace CountingHouse.Harness;

/// <summary>The whole game without a window. Like any rig, it throws on disposal if an error was logged.</summary>
public sealed class GameHarness(HeadlessPlatform? platform = null) : EngineRig(platform)
{
    private SceneScopes? _scopes;

    /// <summary>Called for each scope after its installer; tell them apart by <see cref="Container.Name"/>.</summary>
    public Action<Container>? AdjustScope { get; set; }

    public StartingPoint StartingPoint { get; set; }

    /// <summary>Scopes are only installed, as when the container checks its bindings; see <see cref="Container.IsValidating"/>.</summary>
    public bool IsValidating { get; set; }

    /// <summary>Whether the game may ask for a rating; off by default, so that it does not come between a test and its panels.</summary>
    public bool AsksForRating { get; set; }

    public SceneScopes Scopes => _scopes ?? throw new InvalidOperationException("The game has not been launched.");

    /// <summary>Whether a bank is loaded and the loading screen is gone.</summary>
    public bool IsInBank => GameApplication.IsInBank(Loop);

    /// <summary>A new game in its first bank, past the tutorial. To prepare the machine first, construct a harness and call <see cref="Play"/>.</summary>
    public static GameHarness Start(Action<Container>? adjustScope = null) =>
        new GameHarness { AdjustScope = adjustScope }.Play();

    public static GameHarness Start(StartingPoint from, Action<Container>? adjustScope = null) =>
        new GameHarness { StartingPoint = from, AdjustScope = adjustScope }.Play();

    /// <summary>Starts the program and runs no frame. On a new data folder it shows the consent notice.</summary>
    public GameHarness Launch()
    {
        _scopes = GameApplication.Start(Loop, Adjust, IsValidating);
        return this;
    }

    /// <summary>Launches as a player who has consented, and waits for the bank.</summary>
    public GameHarness Play()
    {
        Loop.Preferences.SetInt(StoredSettingsService.StoredSettingsKeys.GdprConsentProvided, 1);
        Loop.Preferences.Save();
        Launch().WaitForBank();
        return this;
    }

    /// <summary>Runs until the start, reload or bank switch that was just asked for has ended.</summary>
    public void WaitForBank()
    {
        // A request shows only on the next frame.
        Step();
        RunUntil(() => IsInBank, timeoutSeconds: 10);
        // Its fade would hang over whatever is looked at next, and waiting for it would cost game time.
        Root.FindInChildren<LoadingScreenView>()?.Node.Destroy();
    }

    /// <summary>Quits, stays away, and plays on. Whatever was resolved before belongs to the old run.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit(away);
        Play();
    }

    /// <summary>Ends the program in good order and stays away. It can then be launched again.</summary>
    public void Quit(TimeSpan away = default)
    {
        Loop.Dispose();
        Clock.Advance(away);
        _scopes = null;
        ReplaceLoop();
    }

    /// <summary>Like <see cref="Quit"/>, but the game gets no chance to save.</summary>
    public void Crash(TimeSpan away = default)
    {
        Loop.Abandon();
        Quit(away);
    }

    public bool IsLoaded(SceneIndex scene) => Loop.Scenes.IsLoaded((int)scene);

    /// <summary>Resolves from the innermost scope that is loaded.</summary>
    public T Get<T>(object? id = null) => Scopes.Innermost.Resolve<T>(id);

    /// <summary>Collects the logged errors, of which there must be some, each with one of these texts in it.</summary>
    public void ExpectError(params string[] texts)
    {
        var errors = TakeErrors().Select(error => App.Logging.LogColorizer.Plain(error.ToString())).ToList();
        if (errors.Count == 0 || !errors.TrueForAll(error => texts.Any(error.Contains)))
            throw new InvalidOperationException(
                $"Expected errors about \"{string.Join("\", \"", texts)}\", but got: [{string.Join('\n', errors)}]"
            );
    }

    private void Adjust(Container scope)
    {
        AdjustScope?.Invoke(scope);
        // No persistence has read the savegame yet.
        if (scope.Name == nameof(SceneIndex.Savegame) && !scope.IsValidating)
        {
            var data = scope.Resolve<Savegame>().Data;
            StartingPoint.ApplyTo(data);
            data.RateUsSavegame.HasSeenRateUsPanel |= !AsksForRating;
        }
    }
}
