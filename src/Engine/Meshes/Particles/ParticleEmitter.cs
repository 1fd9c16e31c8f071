/*
 * Keeps a short list of bursts and draws their particles from nothing but each burst's age, place
 * and seed. The public controls walk the node tree through ForEach and act on each emitter's own
 * state. Ages are read from Clock, which stands still during a pause, so paused particles hang in
 * the air and later go on from there. Draw changes no state; ParticleStyle decides where a
 * particle is, or that it is not there.
 */
using CountingHouse.Engine.Meshes.Drawing;

namespace CountingHouse.Engine.Meshes.Particles;

/// <summary>
/// Plays bursts where its node stands at the time. A burst is only a start time and a place: its particles are worked
/// out when they are drawn. Every control reaches the emitters below the node too, unless told otherwise.
/// </summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Drawable
{
    private const int MostBursts = 8;

    /// <summary>
    /// The slowest style sets the length of a burst. At least one style is needed, since Max throws
    /// on an empty array.
    /// </summary>
    private readonly float _duration = styles.Max(style => style.Duration);
    private readonly float _reach = styles.Max(style => style.Reach);
    private readonly List<Burst> _bursts = new(MostBursts);
    private int _played;
    private double _pausedFor;
    private double? _pausedAt;

    /// <summary>
    /// The newest burst is enough to ask, as all last equally long. A stopped burst still counts
    /// until its time is up.
    /// </summary>
    public bool IsPlaying => _pausedAt is null && _bursts is [.., var last] && Clock - last.Start < _duration;

    public override Box3 Bounds
    {
        get
        {
            var bounds = Box3.Empty;
            foreach (var burst in _bursts)
                if (Clock - burst.Start < _duration)
                    bounds = bounds.Including(Box3.Around(burst.Origin, new Vector3(2 * _reach)));
            return bounds;
        }
    }

    /// <summary>
    /// Time without the pauses: paused at 10 and resumed at 14, it reads 10 throughout and goes on
    /// from 10, as _pausedFor has grown by 4.
    /// </summary>
    private double Clock => (_pausedAt ?? Time.Now) - _pausedFor;

    /// <summary>Starts a burst, or goes on with one that was paused.</summary>
    public void Play(bool withChildren = true) => ForEach(Node, withChildren, static emitter => emitter.PlayOwn());

    /// <summary>No more particles set off; those under way live on.</summary>
    public void Stop(bool withChildren = true) => ForEach(Node, withChildren, static emitter => emitter.StopOwn());

    /// <summary>
    /// Keeps the first moment when paused twice, or the time between the two would count as played.
    /// </summary>
    public void Pause(bool withChildren = true) =>
        ForEach(Node, withChildren, static emitter => emitter._pausedAt ??= Time.Now);

    public void Clear(bool withChildren = true) =>
        ForEach(Node, withChildren, static emitter => emitter._bursts.Clear());

    public override void Draw(MeshBatch batch)
    {
        foreach (var burst in _bursts)
        {
            var age = (float)(Clock - burst.Start);
            for (var kind = 0; kind < styles.Length; kind++)
            {
                // Gives each style of each burst a seed of its own: with 3 styles, burst 2 uses 6,
                // 7 and 8.
                var (style, seed) = (styles[kind], burst.Seed * styles.Length + kind);
                for (var i = 0; i < style.Count && age < style.Duration; i++)
                {
                    // A stop leaves out the particles due to set off after it, while earlier ones
                    // play to their end.
                    if (style.Delay(seed, i) <= burst.StoppedAfter && style.Place(seed, i, age) is { } place)
                        batch.Add(style.Mesh, place * Matrix4x4.CreateTranslation(burst.Origin), Finish.Plain);
                }
            }
        }
    }

    private static void ForEach(Node node, bool withChildren, Action<ParticleEmitter> control)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is ParticleEmitter emitter)
                control(emitter);
        for (var i = 0; withChildren && i < node.Children.Count; i++)
            ForEach(node.Children[i], withChildren, control);
    }

    private void PlayOwn()
    {
        if (_pausedAt is { } pausedAt)
        {
            _pausedFor += Time.Now - pausedAt;
            _pausedAt = null;
            // Asked only after _pausedAt is reset, since IsPlaying is false during a pause. If the
            // bursts had run out or been cleared, a new one starts below.
            if (IsPlaying)
                return;
        }
        // The oldest burst makes room, even if some of its particles are still flying.
        if (_bursts.Count == MostBursts)
            _bursts.RemoveAt(0);
        _bursts.Add(new Burst(Clock, Node.Position, _played++));
    }

    private void StopOwn()
    {
        // The earlier stop wins: stopped at 0.3 and again at 0.9 seconds, a burst keeps 0.3.
        for (var i = 0; i < _bursts.Count; i++)
            _bursts[i] = _bursts[i] with { StoppedAfter = Math.Min(_bursts[i].StoppedAfter, Clock - _bursts[i].Start) };
    }

    /// <summary>
    /// Start is in Clock time, not Time.Now; StoppedAfter counts seconds from Start, and its
    /// default means not stopped.
    /// </summary>
    private readonly record struct Burst(double Start, Vector3 Origin, int Seed, double StoppedAfter = double.MaxValue);
}
