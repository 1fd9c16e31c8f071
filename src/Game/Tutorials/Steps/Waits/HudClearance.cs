using CountingHouse.Game.Presentation.AreaUpgrade.Opening;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.Presentation.Dialogs;
using CountingHouse.Game.Theme;

namespace CountingHouse.Game.Tutorials.Steps.Waits;

/// <summary>
/// The HUD's cards and buttons stand over the bank. A view that the tutorial shows moves on as little as it takes for
/// every area button in sight to stand clear of them, so that the button a line or an arrow speaks of can be seen.
/// </summary>
public sealed class HudClearance(IGameCameraController camera, CameraRig rig)
{
    private const float Step = 40;
    private const int Steps = 4;

    /// <summary>Of a button, what must stay clear: its middle and most of the way to each side.</summary>
    private const float Reach = 0.4f;

    private static readonly Vector2[] Shifts =
    [
        .. (
            from x in Enumerable.Range(-Steps, 2 * Steps + 1)
            from y in Enumerable.Range(-Steps, 2 * Steps + 1)
            select new Vector2(x, y) * Step
        ).OrderBy(shift => shift.LengthSquared()),
    ];

    /// <summary>Resolves once the view stands clear, or as near as the bank's bounds let it.</summary>
    public IPromise Clear()
    {
        // A panel on show is what the player looks at; the bank behind it stays where it is.
        var isPanelShown = CanvasSystem
            .Current.Drawn(below: Layers.QuestToasts)
            .Exists(each => DialogPlacement.LayerOf(each.Graphic) >= Layers.Panels);
        var screen = EngineLoop.Current.Screen.SafeArea;
        var shift = isPanelShown ? Vector2.Zero : Shift(screen);
        if (shift == Vector2.Zero)
            return Promise.Resolve();
        // What the camera shows moves by the shift when the camera moves the other way.
        var goal = rig.Position + rig.GroundAt(screen.Center - shift) - rig.GroundAt(screen.Center);
        return camera.FocusOn(goal, 1, rig.Size);
    }

    private static Vector2 Shift(Rect screen)
    {
        var hud = CanvasSystem
            .Current.Drawn(below: Layers.Panels)
            // The cards and the buttons, and what is drawn on a button.
            .Where(each =>
                DialogPlacement.LayerOf(each.Graphic) >= Layers.Hud
                && (each.Graphic.RaycastTarget || each.Graphic.Widget.FindInParents<ReactiveButton>() is not null)
            )
            // A backdrop over the whole screen is no part of the HUD that a button hides under.
            .Where(each => each.Screen.Width * each.Screen.Height < screen.Width * screen.Height / 2)
            .Select(each => each.Screen)
            .ToList();
        var scenes = EngineLoop.Current.Scenes;
        var buttons = scenes
            .Loaded.Prepend(scenes.Persistent)
            .SelectMany(scene => scene.Root.FindAllInChildren<OpenAreaUpgradesView>())
            .Select(view => view.OpenButton.Node)
            .OfType<Widget>()
            .Where(button => button.IsActiveInHierarchy)
            .Select(button => button.ScreenRect)
            .ToList();
        foreach (var shift in Shifts)
            if (buttons.All(button => IsClear(Rect.Around(button.Center + shift, button.Size), screen, hud)))
                return shift;
        return Vector2.Zero;
    }

    private static bool IsClear(Rect button, Rect screen, List<Rect> hud)
    {
        var (centre, reach) = (button.Center, button.Width * Reach);
        if (!screen.Contains(centre))
            return true;
        return ((ReadOnlySpan<Vector2>)[default, new(-reach, 0), new(reach, 0), new(0, -reach), new(0, reach)])
            .ToArray()
            .All(offset => !hud.Exists(rect => rect.Contains(centre + offset)));
    }
}
