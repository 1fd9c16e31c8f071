using System.Collections.Concurrent;
using System.Globalization;

namespace CountingHouse.Engine.Scenes;

/// <summary>
/// One running engine. It belongs to the thread that made it, where <see cref="Current"/> finds it, so several games
/// can run side by side in one process. The hooks are listed in the order in which a frame runs them.
/// </summary>
public sealed class EngineLoop : IDisposable
{
    [ThreadStatic]
    private static EngineLoop? t_current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Dictionary<Type, object> _locals = [];
    private readonly List<IDisposable> _owned = [];
    private readonly List<Component> _unstarted = [];
    private Preferences? _preferences;
    private bool _hasQuit;
    private bool _isDisposed;

    public EngineLoop(IPlatform platform, EngineLog? log = null)
    {
        // Numbers read the same on every machine; the player's locale only suggests a language.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        Platform = platform;
        Log = log ?? new EngineLog();
        Time = new FrameTime(platform.Clock.Elapsed);
        InputPhase = new Hook(Log);
        FixedUpdate = new Hook(Log);
        Update = new Hook(Log);
        Timers = new Hook(Log);
        Animation = new Hook(Log);
        LateUpdate = new Hook(Log);
        EndOfFrame = new Hook(Log);
        Layout = new Hook(Log);
        PauseChanged = new Hook(Log);
        Quitting = new Hook(Log);
        t_current = this;
        Scenes = new SceneLoader(this);
    }

    public static EngineLoop Current =>
        t_current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public static EngineLoop? CurrentOrNull => t_current;

    public IPlatform Platform { get; }

    public EngineLog Log { get; }

    public FrameTime Time { get; }

    public Screen Screen { get; } = new();

    public Input Input { get; } = new();

    public SceneLoader Scenes { get; }

    public Preferences Preferences => _preferences ??= new Preferences(Platform, Log);

    /// <summary>Turns this frame's input into pointer events.</summary>
    public Hook InputPhase { get; }

    /// <summary>Once for each <see cref="FrameTime.FixedDelta"/> of scaled time.</summary>
    public Hook FixedUpdate { get; }

    public Hook Update { get; }

    /// <summary>Schedulers and routines.</summary>
    public Hook Timers { get; }

    /// <summary>Tweens, animators, agents and particles.</summary>
    public Hook Animation { get; }

    public Hook LateUpdate { get; }

    public Hook EndOfFrame { get; }

    /// <summary>Last, so that what is drawn and hit next reflects everything that the frame changed.</summary>
    public Hook Layout { get; }

    /// <summary>Between frames, after <see cref="IsPaused"/> has changed.</summary>
    public Hook PauseChanged { get; }

    /// <summary>Once, while every scene is still loaded.</summary>
    public Hook Quitting { get; }

    public bool IsPaused { get; private set; }

    /// <summary>Set by the game; whoever drives the loop stops and disposes it.</summary>
    public bool IsQuitRequested { get; private set; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>State that exists once in each running engine. If disposable, it is disposed with the loop.</summary>
    public T Local<T>()
        where T : class, new()
    {
        if (_locals.TryGetValue(typeof(T), out var existing))
            return (T)existing;
        var created = new T();
        _locals.Add(typeof(T), created);
        if (created is IDisposable disposable)
            _owned.Add(disposable);
        return created;
    }

    /// <summary>Runs an action on the loop's thread at the start of the next frame. May be called from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Runs one frame, as long as the clock says that it has been since the last. Does nothing while paused.</summary>
    public void Tick()
    {
        if (IsPaused || _hasQuit)
            return;
        Time.BeginFrame(Platform.Clock.Elapsed);
        Input.BeginFrame();
        RunPosted();
        StartComponents();
        InputPhase.Run();
        while (Time.TryFixedStep())
            FixedUpdate.Run();
        StartComponents();
        Update.Run();
        Timers.Run();
        Animation.Run();
        StartComponents();
        LateUpdate.Run();
        EndOfFrame.Run();
        Layout.Run();
    }

    public void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused || _hasQuit)
            return;
        IsPaused = isPaused;
        PauseChanged.Run();
        _preferences?.Save();
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>The run has ended, in good order or not: what its scenes do as they go is no longer play.</summary>
    public bool HasQuit => _hasQuit;

    public void Quit()
    {
        if (_hasQuit)
            return;
        _hasQuit = true;
        Quitting.Run();
        _preferences?.Save();
    }

    /// <summary>Ends the engine without announcing a quit, as a crash would.</summary>
    public void Abandon()
    {
        _hasQuit = true;
        Dispose();
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        Quit();
        Scenes.UnloadAll();
        for (var i = _owned.Count - 1; i >= 0; i--)
            Guarded(_owned[i].Dispose);
        if (t_current == this)
            t_current = null;
    }

    /// <summary>Runs an action and logs what it throws.</summary>
    public void Guarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void StartSoon(Component component) => _unstarted.Add(component);

    private void RunPosted()
    {
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--)
            Guarded(action);
    }

    private void StartComponents()
    {
        for (var i = 0; i < _unstarted.Count; i++)
            _unstarted[i].StartIfEnabled();
        _unstarted.Clear();
    }
}
