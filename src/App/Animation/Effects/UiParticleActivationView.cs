/*
 * Ties a particle emitter and its renderers to the visibility of a target node. Start turns the
 * node's event into a stream, whose shown and hidden halves lead to Play and Pause as the options
 * allow.
 */
using CountingHouse.Engine.Meshes.Particles;

namespace CountingHouse.App.Animation.Effects;

/// <summary>Plays and pauses particles as <paramref name="target"/> is shown and hidden.</summary>
public sealed class UiParticleActivationView(Node target, ParticleEmitter particleSystem, params Component[] renderers)
    : Component
{
    public bool PlayOnStart { get; init; }
    public bool PlayOnEnable { get; init; } = true;
    public bool PauseOnDisable { get; init; } = true;
    public bool ClearOnPlay { get; init; }

    public void Play()
    {
        if (ClearOnPlay)
            particleSystem.Clear();
        ShowRenderers(true);
        particleSystem.Play();
    }

    public void Pause()
    {
        ShowRenderers(false);
        particleSystem.Pause();
    }

    protected override void Start()
    {
        if (PlayOnStart)
            Play();

        // Carries changes only; the state at Start is not replayed, which is what PlayOnStart is
        // for.
        var shown = Streams.Create<bool>(observer =>
        {
            target.ActiveChanged += observer.OnNext;
            return Disposable.Create(() => target.ActiveChanged -= observer.OnNext);
        });
        // Playing waits one frame and checks again, so a target hidden in the meantime, or under a
        // hidden parent, does not play. Pausing has no such delay.
        if (PlayOnEnable)
            shown
                .Where(isShown => isShown)
                .DelayFrame(1)
                .Where(_ => target.IsActiveInHierarchy)
                .Subscribe(_ => Play())
                .AddTo(this);
        if (PauseOnDisable)
            shown.Where(isShown => !isShown).Subscribe(_ => Pause()).AddTo(this);
    }

    private void ShowRenderers(bool isShown)
    {
        foreach (var renderer in renderers)
            renderer.Enabled = isShown;
    }
}
