using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.CoreLoop.InstantBonuses;

/// <summary>An instant bonus's offer: a title, a prompt, a call to action, and yes or no.</summary>
public class InstantBonusView : PanelView
{
    private readonly Label _title = new();
    private readonly Label _prompt = new();
    private readonly Label _cta = new();
    private readonly Label _noButtonText = new();

    public string Title
    {
        set => _title.Text = value;
    }

    public string Prompt
    {
        set => _prompt.Text = value;
    }

    public string CTA
    {
        set => _cta.Text = value;
    }

    public string NoButtonText
    {
        set => _noButtonText.Text = value;
    }

    public ReactiveButton YesButton { get; } = new();
    public ReactiveButton NoButton { get; } = new();

    public static PanelFrame Template(InstantBonusView view, Picture hero) =>
        Dialog(
            view._title,
            Hero(hero, 148),
            Body(view._prompt),
            Row(Button(view.NoButton, view._noButtonText, Tone.Neutral), Button(view.YesButton, view._cta, Tone.Reward))
                .Spaced(12)
        ) with
        {
            Tone = Tone.Plum,
            CloseButton = null,
        };
}
