namespace CountingHouse.Game.Tutorials.Arrow;

/// <summary>Something whose opacity a tween can take from wherever it is.</summary>
public abstract class FadeItem : Component
{
    public abstract float Fade { get; set; }
}

/// <summary>The opacity of a graphic of the interface; its colour stays as it is.</summary>
public sealed class CanvasFadeItem(Graphic graphic) : FadeItem
{
    public override float Fade
    {
        get => graphic.Color.A;
        set => graphic.Color = graphic.Color.WithAlpha(value);
    }
}
