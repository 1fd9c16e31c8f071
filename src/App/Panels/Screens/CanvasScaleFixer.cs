/*
 * Compares the screen's shape at each update with the factor applied last, and rewrites the
 * scaler's reference height once they differ by 0.01 or more.
 */
namespace CountingHouse.App.Panels.Screens;

/// <summary>Gives taller screens a taller reference resolution, so the interface keeps its width.</summary>
public class CanvasScaleFixer(CanvasScaler scaler) : Component, IUpdatable
{
    protected const float FloatEpsilon = 0.01f;

    private readonly Vector2 _originalReferenceResolution = scaler.ReferenceResolution;
    private float _previousHeightIncreaseFactor = 1;

    protected CanvasScaler Scaler => scaler;

    public virtual void Update()
    {
        var factor = AspectRatioHelper.MinimumAspectRatio / AspectRatioHelper.AspectRatio;
        if (Math.Abs(factor - _previousHeightIncreaseFactor) < FloatEpsilon)
            return;
        _previousHeightIncreaseFactor = AspectRatioHelper.HeightIncreaseFactor;
        // The original resolution is the base, so repeated changes do not compound: 1080 by 1920
        // with a factor of 1.125 becomes 1080 by 2160.
        scaler.ReferenceResolution = _originalReferenceResolution * new Vector2(1, _previousHeightIncreaseFactor);
    }
}
