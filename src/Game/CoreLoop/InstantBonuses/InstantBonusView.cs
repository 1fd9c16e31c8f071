using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.CoreLoop.InstantBonuses;

/// <summary>An instant bonus's offer: a title, a prompt, a call to action, and yes or no.</summary>
public class InstantBonusView : PanelView
{
    private readonly Label _cta = new();
    private readonly ReactiveButton _yesButton = new();

    public Bound<string> Title { get; } = new();
    public Bound<string> Prompt { get; } = new();
    public Bound<string> NoButtonText { get; } = new();

    public Bound<string> CTA { get; } = new();

    public virtual IButton YesButton => _yesButton;
    public ReactiveButton NoButton { get; } = new();

    public static PanelFrame Template(InstantBonusView view, Picture hero) =>
        Template(view, hero, Button(view._yesButton, view._cta.Shows(view.CTA), Tone.Reward));

    /// <summary>A bonus whose yes is a control of its own puts that in place of the plain button.</summary>
    protected static PanelFrame Template(InstantBonusView view, Picture hero, Widget yes, params Widget[] details) =>
        Dialog(
            view.Title,
            [
                Hero(hero, 148),
                Body(view.Prompt),
                .. details,
                Row(Button(view.NoButton, view.NoButtonText, Tone.Neutral), yes)
                    .Spaced(12)
                    .Padded(new Insets(0, 4, 0, 0)),
            ]
        ) with
        {
            Tone = Tone.Plum,
            CloseButton = null,
        };
}
