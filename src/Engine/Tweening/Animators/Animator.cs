namespace CountingHouse.Engine.Tweening.Animators;

/// <summary>
/// Keeps states and their times, and moves nothing itself. Triggers take effect in the frame's animation phase, in the
/// order they were set, and events are raised only there. While inactive it stands still.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<AnimatorState> _triggered = [];
    private readonly HashSet<string> _trueBools = [];
    private readonly Dictionary<string, float> _floats = [];
    private AnimatorLayer[] _layers = [];
    private IDisposable? _ticking;

    public Animator(AnimatorController? controller = null) => Controller = controller;

    /// <summary>Carries the <see cref="AnimatorState.EndEvent"/> of a state.</summary>
    public event Action<string>? EventRaised;

    /// <summary>After each frame's advance: the moment to pose, or to watch a state.</summary>
    public event Action? Advanced;

    /// <summary>Setting it, even to the same, restarts the animator and clears its parameters.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            Restart();
        }
    }

    public bool IsInitialized => IsActiveAndEnabled && Controller is not null;

    public float Speed { get; set; } = 1;

    public bool UsesUnscaledTime { get; init; }

    public IReadOnlyList<AnimatorLayer> Layers => _layers;

    public bool HasParameter(string name) => _floats.ContainsKey(name) || Controller?.Find(name) is not null;

    /// <summary>A name that the controller does not know is ignored: not every figure has every move.</summary>
    public void SetTrigger(string name)
    {
        if (Controller?.Find(name) is not { } state)
            return;
        _triggered.Remove(state);
        _triggered.Add(state);
    }

    public void ResetTrigger(string name)
    {
        if (Controller?.Find(name) is { } state)
            _triggered.Remove(state);
    }

    /// <summary>Turning a bool on triggers its state; turning it off withdraws the trigger if it still waits.</summary>
    public void SetBool(string name, bool value)
    {
        if (value && _trueBools.Add(name))
            SetTrigger(name);
        else if (!value && _trueBools.Remove(name))
            ResetTrigger(name);
    }

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        if (_floats.ContainsKey(name))
            _floats[name] = value;
    }

    protected override void OnEnable() => _ticking = Loop.Animation.Add(Advance);

    protected override void OnDisable() => _ticking?.Dispose();

    /// <param name="keepLayers">Restarts the layers that there are, if there are as many as the controller has.</param>
    private void Restart(bool keepLayers = false)
    {
        _triggered.Clear();
        _trueBools.Clear();
        _floats.Clear();
        var floats = Controller?.Floats ?? [];
        for (var i = 0; i < floats.Count; i++)
            _floats[floats[i]] = 0;

        var states = Controller?.States ?? [];
        var count = states.Count == 0 ? 0 : MaxLayer(states) + 1;
        if (!keepLayers || _layers.Length != count)
            _layers = new AnimatorLayer[count];
        for (var layer = 0; layer < _layers.Length; layer++)
        {
            var (first, resting) = (states[0].Layer == layer ? states[0] : null, FirstLoop(states, layer));
            if (_layers[layer] is { } kept)
                kept.Restart(first, resting);
            else
                _layers[layer] = new AnimatorLayer(first, resting);
        }
    }

    private static int MaxLayer(IReadOnlyList<AnimatorState> states)
    {
        var most = 0;
        for (var i = 0; i < states.Count; i++)
            most = Math.Max(most, states[i].Layer);
        return most;
    }

    private static AnimatorState? FirstLoop(IReadOnlyList<AnimatorState> states, int layer)
    {
        for (var i = 0; i < states.Count; i++)
            if (states[i].Loops && states[i].Layer == layer)
                return states[i];
        return null;
    }

    private void Advance()
    {
        var delta = (UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta) * Speed;
        // Time first, then triggers: however long the frame, a state ends on a later one than it began.
        var layers = _layers;
        foreach (var layer in layers)
        {
            if (layer.Advance(delta) is { } name)
                EventRaised?.Invoke(name);
            // A listener may have replaced the controller.
            if (layers != _layers)
                break;
        }
        PlayTriggered();
        Advanced?.Invoke();
    }

    private void PlayTriggered()
    {
        for (var i = 0; i < _triggered.Count; i++)
        {
            var layer = _layers[_triggered[i].Layer];
            if (layer.IsBusy)
                continue;
            layer.Play(_triggered[i]);
            _triggered.RemoveAt(i--);
        }
    }
}
