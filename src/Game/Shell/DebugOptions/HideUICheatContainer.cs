/*
 * Offers two actions for clearing the screen, one handed straight to the injected modifier and one
 * that flips the FPS view.
 */
using CountingHouse.App.DebugOptions;
using CountingHouse.App.Diagnostics;

namespace CountingHouse.Game.Shell.DebugOptions;

/// <summary>Kept for when clean screenshots are wanted; no installer binds it.</summary>
public sealed class HideUICheatContainer : AbstractCheatContainer
{
    public HideUICheatContainer(IDisposer disposer, IHideUICheatModifier hideUi)
        : base(disposer)
    {
        Action("ToggleUI", "Hide UI", 0, hideUi.Toggle, "ToggleUI");
        // The flag is static, so its state outlasts this container.
        Action(
            "ToggleFpsCounter",
            "Hide UI",
            1,
            () => FpsProfilerView.IsEnabled = !FpsProfilerView.IsEnabled,
            "Show FPS Counter"
        );
    }
}
