namespace CountingHouse.Game.Theme.Buttons;

/// <summary>The base of the views that are one button with one label.</summary>
public class SingleTextLocalizableButtonView : Component
{
    public ReactiveButton Button { get; } = new();
    public Label Label { get; } = new();

    public string ButtonText
    {
        set => Label.Text = value;
    }
}
