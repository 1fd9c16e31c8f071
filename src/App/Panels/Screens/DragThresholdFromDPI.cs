namespace CountingHouse.App.Panels.Screens;

/// <summary>On a dense screen, lets a press wander further before it is a drag.</summary>
public sealed class DragThresholdFromDPI : Component
{
    private const float ReferenceDpi = 160;

    protected override void Start()
    {
        var pointers = PointerSystem.Current;
        var threshold = pointers.DragThreshold;
        pointers.DragThreshold = Math.Max(threshold, (int)(Loop.Screen.Dpi * threshold / ReferenceDpi));
    }
}
