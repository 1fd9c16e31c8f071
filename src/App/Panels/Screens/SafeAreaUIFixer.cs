/*
 * Moves the content's top and bottom edges inward by the height of the cut-outs, converted from
 * screen pixels to canvas units. Each update compares both heights with those applied last and
 * writes an offset only after a change.
 */
namespace CountingHouse.App.Panels.Screens;

/// <summary>Keeps stretched content out of the cut-outs at the top and bottom of the screen.</summary>
public sealed class SafeAreaUIFixer(Widget content, CanvasScaler scaler) : CanvasScaleFixer(scaler)
{
    private float _previousTop;
    private float _previousBottom;

    public bool AdjustTop { get; init; } = true;
    public bool AdjustBottom { get; init; } = true;
    public bool AdjustCanvasReferenceResolution { get; init; } = true;

    /// <summary>Screen pixels of the cut-out that the content may still overlap.</summary>
    public float TopOffsetAdjust { get; init; }

    /// <inheritdoc cref="TopOffsetAdjust"/>
    public float BottomOffsetAdjust { get; init; }

    public override void Update()
    {
        // Runs first because ToCanvas reads the reference resolution that it may change.
        if (AdjustCanvasReferenceResolution)
            base.Update();
        if (AdjustTop && Changed(ref _previousTop, SafeAreaHelper.TopSafeAreaHeight))
            content.OffsetMax = new Vector2(0, -ToCanvas(_previousTop - TopOffsetAdjust));
        if (AdjustBottom && Changed(ref _previousBottom, SafeAreaHelper.BottomSafeAreaHeight))
            content.OffsetMin = new Vector2(0, ToCanvas(_previousBottom - BottomOffsetAdjust));
    }

    private static bool Changed(ref float stored, float inset)
    {
        if (Math.Abs(stored - inset) <= FloatEpsilon)
            return false;
        stored = inset;
        return true;
    }

    /// <summary>
    /// A cut-out of 100 pixels on a screen 2400 high, with a reference height of 2160, gives 90; an
    /// adjustment larger than the cut-out gives 0.
    /// </summary>
    private float ToCanvas(float pixels) =>
        Math.Max(0, Scaler.ReferenceResolution.Y * pixels / SafeAreaHelper.ScreenRect.Height);
}
