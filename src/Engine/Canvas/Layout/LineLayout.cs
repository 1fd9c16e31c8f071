namespace CountingHouse.Engine.Canvas.Layout;

/// <summary>What rows and columns share: dividing one length among the children.</summary>
public abstract class LineLayout : WidgetLayout
{
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Each child's length along the line.</summary>
    protected List<float> Lengths { get; } = [];

    protected float Gaps => Spacing * Math.Max(0, Items.Count - 1);

    /// <summary>
    /// Turns the wanted <see cref="Lengths"/> into real ones and returns the room left over. Flexible children
    /// share by weight what the others leave; when even those do not fit, the ones without a set size give way.
    /// </summary>
    protected float Share(float room, bool horizontal)
    {
        float spare = room - Gaps,
            weights = 0,
            yielding = 0;
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Items[i];
            if (Weight(item) > 0)
            {
                weights += Weight(item);
                continue;
            }
            spare -= Lengths[i];
            if (Yields(item))
                yielding += Lengths[i];
        }

        var squeeze = spare < 0 && yielding > 0 ? Math.Max(0, 1 + spare / yielding) : 1;
        for (var i = 0; i < Items.Count; i++)
        {
            if (Weight(Items[i]) > 0)
                Lengths[i] = Math.Max(0, spare) * Weight(Items[i]) / weights;
            else if (Yields(Items[i]))
                Lengths[i] *= squeeze;
        }
        return weights > 0 ? 0 : Math.Max(0, spare);

        float Weight(Widget item) => horizontal ? item.FlexibleWidth : item.FlexibleHeight;
        bool Yields(Widget item) => (horizontal ? item.PreferredWidth : item.PreferredHeight) is null;
    }
}
