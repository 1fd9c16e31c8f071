using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shell.WhatsNew;

public sealed class WhatsNewUpdateMessageView : WidgetComponent
{
    /// <summary>The dialog's list less its margins, so that one note fills it.</summary>
    public const float Width = 452;
    public const float Spacing = 16;

    private readonly Widget _points = new("Points");
    private readonly List<WhatsNewPoint> _shown = [];

    public Label Header { get; } = new();
    public Label Version { get; } = new();
    public IReadOnlyList<WhatsNewPoint> Points => _shown;

    public static WhatsNewUpdateMessageView Build()
    {
        var view = new WhatsNewUpdateMessageView();
        Card(Column(Heading(view.Header), Caption(view.Version), view._points.AsColumn().Spaced(4)))
            .Wide(Width)
            .With(view);
        return view;
    }

    public WhatsNewPoint AddPoint()
    {
        var point = new WhatsNewPoint();
        point.Build().SetParent(_points);
        _points.InvalidateLayout();
        _shown.Add(point);
        return point;
    }
}

/// <summary>One line of a note. Where it wraps, it goes on under its words, not under its bullet.</summary>
public sealed class WhatsNewPoint
{
    private const float BulletWidth = 16;

    public Label Bullet { get; } = new();
    public Label Words { get; } = new();

    internal Widget Build() =>
        Row(Text(Bullet, TextStyle.Body).Wide(BulletWidth), Body(Words).Left().Flex())
            .Spaced(4)
            .Aligned(vertical: Align.Start);
}
