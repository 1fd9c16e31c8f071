using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shell.WhatsNew;

public sealed class WhatsNewUpdateMessageView : WidgetComponent
{
    /// <summary>The dialog's list less its margins, so that one note fills it.</summary>
    public const float Width = 452;
    public const float Spacing = 16;

    public Label Header { get; } = new();
    public Label Version { get; } = new();
    public Label Lines { get; } = new();

    public static WhatsNewUpdateMessageView Build()
    {
        var view = new WhatsNewUpdateMessageView();
        Card(Column(Heading(view.Header), Caption(view.Version), Body(view.Lines).Left())).Wide(Width).With(view);
        return view;
    }
}
