using CountingHouse.App.Audio;

namespace CountingHouse.Game.Theme.Panels;

/// <summary>
/// How every panel comes and goes: a card pops, a sheet slides. Opening and closing share one tween, so whichever
/// began last is the only one that calls back.
/// </summary>
/// <param name="shield">Catches the pointer while the panel leaves, so that a double click cannot answer twice.</param>
internal sealed class PanelMotion(WidgetGroup group, Widget content, Node shield, bool slides)
{
    private const float OpenSeconds = 0.2f;
    private const float CloseSeconds = 0.14f;
    private const float SmallestScale = 0.82f;

    /// <summary>Room for what rides on a sheet, which has to leave the screen with it.</summary>
    private const float SheetOverhang = 60;

    private float _presence;
    private Tween? _tween;

    public PanelTransitionComponent Opening => new Transition(this, opens: true);

    public PanelTransitionComponent Closing => new Transition(this, opens: false);

    private void Play(bool opens, Action? callBack)
    {
        _tween?.Kill();
        shield.IsActive = !opens;
        if (opens)
            Show(0);
        var ease =
            !opens ? Ease.InQuad
            : slides ? Ease.OutCubic
            : Ease.OutBack;
        _tween = Tween
            .Between(_presence, opens ? 1 : 0, opens ? OpenSeconds : CloseSeconds, Show)
            .Eased(ease)
            .Unscaled()
            .LinkedTo(content)
            .OnComplete(() => callBack?.Invoke());
        SoundEffectService.Play(opens ? SoundEffectId.PanelOpen : SoundEffectId.PanelClose);
    }

    private void Show(float presence)
    {
        _presence = presence;
        if (slides)
        {
            content.RebuildLayout();
            content.Nudge = new Vector2(0, (presence - 1) * (content.Size.Y + SheetOverhang));
            return;
        }
        group.Alpha = presence;
        content.LocalScale = new Vector3(float.Lerp(SmallestScale, 1, presence));
    }

    private void Stop() => _tween?.Kill();

    private sealed class Transition(PanelMotion motion, bool opens) : PanelTransitionComponent
    {
        public override void PlayTransition(Action? callBack = null) => motion.Play(opens, callBack);

        public override void SkipTransition() => motion.Stop();
    }
}
