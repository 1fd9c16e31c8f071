namespace CountingHouse.Engine.Canvas;

/// <summary>
/// Makes a tree of widgets visible and touchable. A root layer covers the screen, and the world positions under it
/// are screen pixels. A layer inside another moves and fades with it, but has its own order and escapes its masks.
/// </summary>
public class CanvasLayer(int sortOrder = 0) : WidgetComponent
{
    private CanvasScaler? _scaler;

    /// <summary>Higher is in front. Among equals, the one enabled last is.</summary>
    public int SortOrder { get; set; } = sortOrder;

    internal long EnabledAt { get; set; }

    internal bool IsRoot => Node.Parent is not Canvas.Widget;

    internal virtual Matrix3x2 RootToScreen => Widget.ToParent;

    internal virtual bool IsInView => true;

    /// <summary>Screen pixels for each unit, to rasterise text and pictures at.</summary>
    internal virtual float PixelScale => Node.LocalScale.X;

    internal virtual void FitToScreen()
    {
        var screen = Loop.Screen.Size;
        var fit = screen / (_scaler?.ReferenceResolution ?? CanvasScaler.DesignResolution);
        var scale = Math.Min(fit.X, fit.Y);
        Widget.LocalScale = new Vector3(scale);
        Widget.Size = screen / scale;
        Widget.AnchoredPosition = screen * Widget.Pivot;
    }

    protected override void OnEnable()
    {
        _scaler = Node.Find<CanvasScaler>();
        CanvasSystem.Current.Add(this);
        if (IsRoot)
            FitToScreen();
    }

    protected override void OnDisable() => CanvasSystem.Current.Remove(this);
}
