using CountingHouse.Engine.Text;

namespace CountingHouse.Harness;

/// <summary>Finds what a player would see, and touches it where it is drawn.</summary>
public static class OnScreen
{
    /// <summary>Every component or node of a type that is active and not faded out, in tree order.</summary>
    public static List<T> FindAll<T>(this EngineRig rig)
        where T : class =>
        [
            .. rig
                .Loop.Scenes.Loaded.Prepend(rig.Loop.Scenes.Persistent)
                .SelectMany(scene => scene.Root.FindAllInChildren<T>())
                .Where(found => IsShown(found as Node ?? ((Component)(object)found).Node)),
        ];

    public static bool Shows<T>(this EngineRig rig)
        where T : class => rig.FindAll<T>().Count > 0;

    /// <summary>The one view of a type on screen.</summary>
    public static T Find<T>(this EngineRig rig)
        where T : class
    {
        var found = rig.FindAll<T>();
        return found is [var only]
            ? only
            : throw new InvalidOperationException(
                $"{found.Count} of {typeof(T).Name} are on screen. {rig.DescribeScreen()}"
            );
    }

    public static T WaitFor<T>(this EngineRig rig, double timeoutSeconds = 30)
        where T : class
    {
        rig.RunUntil(rig.Shows<T>, timeoutSeconds, typeof(T).Name);
        return rig.Find<T>();
    }

    /// <summary>The labels that lie on the screen and say something.</summary>
    public static List<Label> Labels(this EngineRig rig) =>
        rig.FindAll<Label>()
            .FindAll(label =>
                label is { Enabled: true, PlainText.Length: > 0 }
                && label.Widget.ScreenRect.Overlaps(rig.Loop.Screen.SafeArea)
            );

    public static bool ShowsText(this EngineRig rig, string part) =>
        rig.Labels().Exists(label => label.PlainText.Contains(part));

    /// <summary>Taps the label with exactly this text, among those that nothing covers.</summary>
    public static void Tap(this EngineRig rig, string text) =>
        rig.Tap(
            rig.Labels().Find(label => label.PlainText.Trim() == text && rig.CanTap(label.Node))
                ?? throw new InvalidOperationException($"There is no \"{text}\" to tap. {rig.DescribeScreen()}")
        );

    public static void Tap(this EngineRig rig, Component target) => rig.Hold(target, seconds: 0);

    /// <summary>Throws if the press would land on something else, such as a panel in front.</summary>
    public static void Hold(this EngineRig rig, Component target, double seconds)
    {
        var position = rig.PositionOf(target.Node);
        if (!rig.CanTap(target.Node))
            throw new InvalidOperationException(
                $"A press meant for {target.Node} lands on {PointerSystem.Current.Raycast(position)?.Path ?? "nothing"}."
            );
        rig.Hold(position, seconds);
    }

    /// <summary>Whether a press in the middle of a node reaches it, or the control that it is a part of.</summary>
    public static bool CanTap(this EngineRig rig, Node node)
    {
        var position = rig.PositionOf(node);
        if (!node.IsActiveInHierarchy || !rig.Loop.Screen.SafeArea.Contains(position))
            return false;
        var control = (node.FindInParents<IPointerClickHandler>() as Component)?.Node ?? node;
        return PointerSystem.Current.Raycast(position) is { } hit && hit.IsUnder(control);
    }

    /// <summary>The middle of a widget, or where the main camera shows any other node.</summary>
    public static Vector2 PositionOf(this EngineRig rig, Node node)
    {
        if (node is Widget widget)
            return widget.ScreenRect.Center;
        var camera = Camera.Main ?? throw new InvalidOperationException($"No camera shows {node}.");
        return camera.WorldToScreen(node.Position).AsVector4().AsVector2();
    }

    public static string DescribeScreen(this EngineRig rig) =>
        $"On screen: {string.Join(" | ", rig.Labels().Select(label => label.PlainText))}";

    private static bool IsShown(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
            if (above.Find<WidgetGroup>() is { Alpha: <= 0 } || above.Find<CanvasLayer>() is { Enabled: false })
                return false;
        return node.IsActiveInHierarchy;
    }
}
