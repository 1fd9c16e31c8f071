using CountingHouse.App.DebugOptions;
using CountingHouse.App.Diagnostics;
using CountingHouse.App.Settings;
using CountingHouse.Game.Presentation.Hud;
using CountingHouse.Game.Presentation.Hud.Fade;

namespace CountingHouse.Game.Shell.DebugOptions;

public sealed class HudCheatContainer : AbstractCheatContainer
{
    private readonly ReactiveProperty<bool> _showUi;
    private bool _hasHidden;

    public HudCheatContainer(
        IFadeHudModifier fade,
        HudView hud,
        IDebugStoredSettings settings,
        IDisposer disposer,
        Panel.DebugOptionsTriggerView? trigger = null
    )
        : base(disposer)
    {
        _showUi = new ReactiveProperty<bool>(settings.UserInterfaceEnabled).AddTo(disposer);
        _showUi.Skip(1).Subscribe(show => settings.UserInterfaceEnabled = show).AddTo(disposer);
        // A frame later, so that a level that has just loaded has its interface in place to hide.
        var shown = _showUi.Select(show => Frames.Next().Select(_ => show)).Switch();
        // F12 still opens the panel, to show it all again.
        trigger?.IsVisible.From(shown);
        shown
            .Subscribe(show =>
            {
                // Shown is the game's own business (it hides the HUD in business mode), unless this hid it.
                if (!show || _hasHidden)
                    hud.Visible = show;
                _hasHidden |= !show;
                // Its own switch: the player's choice of counter survives a bank's load.
                FpsCounter.RenderFps = show;
                ShowUi = show;
                OnPropertyChanged(nameof(ShowUi));
            })
            .AddTo(disposer);

        Value("ShowUi", "Application", 0, () => ShowUi, show => _showUi.Value = show);
        Action(
            "ToggleFade",
            "HUD",
            0,
            () => (fade.IsHudFadedOut.Value ? (Action)fade.FadeIn : fade.FadeOut)(),
            "ToggleFade"
        );
        ShowUi = _showUi.Value;
    }

    /// <summary>The state last applied.</summary>
    public bool ShowUi { get; private set; }
}
