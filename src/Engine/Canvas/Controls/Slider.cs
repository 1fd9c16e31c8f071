namespace CountingHouse.Engine.Canvas.Controls;

/// <summary>Shows a value from 0 to 1 by stretching a fill across its parent, and moving a handle along with it.</summary>
public sealed class Slider : WidgetComponent
{
    public Widget? Fill
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    public Widget? Handle
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    /// <summary>Anything that is not a number shows as empty.</summary>
    public float Value
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, 1) : 0;
            Apply();
        }
    }

    private void Apply()
    {
        if (Fill is not null)
        {
            Fill.AnchorMin = Vector2.Zero;
            Fill.AnchorMax = new Vector2(Value, 1);
        }
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(Value, 0.5f);
    }
}
