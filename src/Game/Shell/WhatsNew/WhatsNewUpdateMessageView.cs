using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shell.WhatsNew;

public sealed class WhatsNewUpdateMessageView : Component
{
    public Label Header { get; } = new();
    public Label Version { get; } = new();
    public Label Lines { get; } = new();

    public static WhatsNewUpdateMessageView Build()
    {
        var view = new WhatsNewUpdateMessageView();
        Card(Column(Heading(view.Header), Caption(view.Version), Body(view.Lines).Left())).With(view);
        return view;
    }
}
