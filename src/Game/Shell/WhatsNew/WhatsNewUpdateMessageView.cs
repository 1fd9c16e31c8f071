/*
 * Shows one update note as a card of header, version and a column of points. The view is pooled,
 * so DisplayUpdateMessage may run many times on it: it splits the text into lines, reuses the rows
 * it already has, adds missing ones and hides the rest. WhatsNewPoint is one such row, with a
 * bullet column and a words column.
 */
using CountingHouse.Game.Theme;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shell.WhatsNew;

public sealed class WhatsNewUpdateMessageView : WidgetComponent, IPooledView
{
    /// <summary>The dialog's list less its margins, so that one note fills it.</summary>
    public const float Width = 452;
    public const float Spacing = 16;

    private readonly Widget _points = new("Points");
    /// <summary>
    /// Rows are added but never removed, so this may hold more than the current note needs; Points
    /// filters out the hidden ones.
    /// </summary>
    private readonly List<WhatsNewPoint> _shown = [];

    public Label Header { get; } = new();
    public Label Version { get; } = new();
    public IEnumerable<WhatsNewPoint> Points => _shown.Where(point => point.Row.IsActive);

    public static WhatsNewUpdateMessageView Build()
    {
        var view = new WhatsNewUpdateMessageView();
        Card(Column(Heading(view.Header), Caption(view.Version), view._points.AsColumn().Spaced(4)))
            .Wide(Width)
            .With(view);
        return view;
    }

    /// <summary>One point a line; a line that begins with the bullet hangs its words beside it.</summary>
    public void DisplayUpdateMessage(WhatsNewUpdateVTO note)
    {
        Header.Text = note.Header;
        Version.Text = note.Version;
        var lines = note.Lines.Split('\n');
        // Grows the list to the longest note shown so far. A view with five rows that gets three
        // lines adds none, and the loop below hides and empties rows 3 and 4.
        while (_shown.Count < lines.Length)
            AddPoint();
        foreach (var (index, point) in _shown.Index())
        {
            var shown = index < lines.Length;
            point.Row.IsActive = shown;
            (point.Bullet.Text, point.Words.Text) = shown ? Split(lines[index]) : ("", "");
        }
        _points.InvalidateLayout();
    }

    /// <summary>
    /// Takes the normal display path, so that no text of the previous note survives into the view's
    /// next use.
    /// </summary>
    public void ResetView() => DisplayUpdateMessage(new("", "", ""));

    private void AddPoint()
    {
        var point = new WhatsNewPoint();
        point.Row.SetParent(_points);
        _shown.Add(point);
    }

    /// <summary>
    /// Matches the same dash that WhatsNewController passes to Translate; another bullet there
    /// would leave it among the words. The dash followed by " Faster" gives the dash and "Faster",
    /// while a line without it goes whole into the words.
    /// </summary>
    private static (string Bullet, string Words) Split(string line) =>
        line.StartsWith(Bullets.Dash, StringComparison.Ordinal)
            ? (Bullets.Dash, line[Bullets.Dash.Length..].TrimStart())
            : ("", line);
}

/// <summary>One line of a note. Where it wraps, it goes on under its words, not under its bullet.</summary>
public sealed class WhatsNewPoint
{
    /// <summary>
    /// Also reserved when a line has no bullet, so the words of all points start at the same place,
    /// 16 + 4 = 20 from the row's left edge.
    /// </summary>
    private const float BulletWidth = 16;

    /// <summary>
    /// Property initialisers run before the constructor's body, so Bullet and Words already exist
    /// when the row is built from them.
    /// </summary>
    public WhatsNewPoint() =>
        Row = Pieces
            .Row(Text(Bullet, TextStyle.Body).Wide(BulletWidth), Body(Words).Left().Flex())
            .Spaced(4)
            .Aligned(vertical: Align.Start);

    public Label Bullet { get; } = new();
    public Label Words { get; } = new();
    internal Widget Row { get; }
}
