/*
 * Builds the consent notice and exposes it to its controller as texts to fill, a button and a
 * stream of clicked links. Build wires the labels to their Bound texts first and then lays them
 * out in a framed dialog on the notice layer.
 */
using CountingHouse.Game.Theme;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Startup.Consent;

public sealed class GdprView : Component
{
    private readonly Label _title = new();
    /// <summary>
    /// Must receive pointer hits, or clicks on the links in the text would not arrive.
    /// </summary>
    private readonly Label _content = new() { RaycastTarget = true };
    private readonly Label _buttonText = new();
    private readonly LinkClicks _links = new();

    public ReactiveButton Button { get; } = new();

    /// <summary>The notice's text, which holds the links.</summary>
    public Label UrlText => _content;

    /// <summary>The address of each link that is clicked in the notice.</summary>
    public IObservable<string> OnUrlClick => _links.Clicked;

    public Bound<string> TitleText { get; } = new();
    public Bound<string> ContentText { get; } = new();
    public Bound<string> ButtonText { get; } = new();

    public static GdprView Build()
    {
        var view = new GdprView();
        view._title.Shows(view.TitleText);
        view._content.Shows(view.ContentText);
        view._buttonText.Shows(view.ButtonText);
        var notice = Dialog(
            view._title,
            Body(view._content).With(view._links),
            Row(Pieces.Button(view.Button, view._buttonText, Tone.Confirm))
        );
        // Without a close button, the accept button is the only control the dialog offers.
        var card = Framed(notice with { Icon = "info", CloseButton = null })
            .Aligned(vertical: Align.End)
            .Stretched(new Insets(Margin, 24));
        ScreenLayer(Layers.Notice, card).With(view);
        return view;
    }

    /// <summary>
    /// Sits on the node of the content label, because it looks up the Label on its own node.
    /// </summary>
    private sealed class LinkClicks : WidgetComponent, IPointerClickHandler
    {
        public Signal<string> Clicked { get; } = new();

        public void OnPointerClick(PointerEvent pointer)
        {
            // LinkAt gives null for a click beside the links, and such a click is dropped.
            if (Node.Get<Label>().LinkAt(pointer.Position) is { } address)
                Clicked.OnNext(address);
        }
    }
}
