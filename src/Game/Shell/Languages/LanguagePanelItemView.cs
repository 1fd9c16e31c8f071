using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shell.Languages;

public sealed class LanguagePanelItemView : Component
{
    private readonly Widget _border = Rim();
    private readonly Widget _tick = IconBadge("check", Tone.Confirm);
    private readonly WidgetGroup _name = new();

    public Label ButtonText { get; } = new();
    public ReactiveButton SelectButton { get; } = new();

    /// <summary>Says why the language cannot be chosen; shown only then.</summary>
    public Label Note { get; } = new();
    public Bound<bool> HasNote { get; } = new(false);

    /// <summary>Whether this machine can show the language; only then can it be picked.</summary>
    public Bound<bool> IsAvailable { get; } = new(true);

    public Bound<bool> IsSelected { get; } = new(false);

    /// <summary>The selected language is framed and cannot be picked again.</summary>
    public void SetIsSelectedLanguage(bool isSelected) => IsSelected.Is(isSelected);

    public static LanguagePanelItemView Build()
    {
        var view = new LanguagePanelItemView();
        var name = Column(Value(view.ButtonText).Tall(40), Caption(view.Note).ActiveWhile(view.HasNote))
            .With(view._name);
        var card = Card(name).Holding(view._border).Badged(view._tick);
        view._border.ActiveWhile(view.IsSelected);
        view._tick.ActiveWhile(view.IsSelected);
        view.SelectButton.InteractableWhile(
            view.IsAvailable.CombineLatest(view.IsSelected, (available, selected) => available && !selected)
        );
        view.Bind(() => view.IsAvailable.Subscribe(view.Grey));
        Tappable(view.SelectButton, card).With(view);
        return view;
    }

    private void Grey(bool isAvailable) => (_name.Greyed, _name.Alpha) = (!isAvailable, isAvailable ? 1 : 0.5f);
}
