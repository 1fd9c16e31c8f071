using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shell.Languages;

public sealed class LanguagePanelItemView : Component
{
    private readonly Widget _border = Rim();
    private readonly Widget _tick = IconBadge("check", Tone.Confirm);

    public Label ButtonText { get; } = new();
    public ReactiveButton SelectButton { get; } = new();

    public static LanguagePanelItemView Build()
    {
        var view = new LanguagePanelItemView();
        var card = Card(Value(view.ButtonText).Tall(40)).Holding(view._border).Badged(view._tick);
        Tappable(view.SelectButton, card).With(view);
        return view;
    }

    public void SetIsSelectedLanguage(bool isSelected)
    {
        SelectButton.Interactable = !isSelected;
        _border.IsActive = _tick.IsActive = isSelected;
    }
}
