using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Saving.Debug;

/// <summary>For developers: replaces the running game with a prepared one, a new one or the quick save.</summary>
public sealed class CheatSavegamesView : PanelView
{
    public ScrollView Entries { get; } = new();
    public ReactiveButton QuickSaveButton { get; } = new();
    public ReactiveButton QuickLoadButton { get; } = new();

    public Node EntriesParent => Entries.Content;

    public static PanelFrame Template(CheatSavegamesView view) =>
        Page(
            "Savegames",
            ScrollColumn(view.Entries).FlexTall(),
            Row(
                    Button(view.QuickSaveButton, "Quick Save", Tone.Confirm).Flex(),
                    Button(view.QuickLoadButton, "Quick Load", Tone.Navigate).Flex()
                )
                .Spaced(16)
        ) with
        {
            // Navy like every other panel for developers.
            Tone = Tone.Navy,
            Icon = "bank",
            // Above a tutorial's dialog, which would otherwise take the taps meant for the panel.
            Layer = Layers.Debug,
        };

    public void Add(CheatSavegameEntryView entry) => entry.Node.SetParent(EntriesParent, false);
}

public sealed class CheatSavegameEntryView : Component
{
    private readonly Label _name = new();

    public ReactiveButton LoadSavegameButton { get; } = new();

    public string Name
    {
        set => _name.Text = value;
    }

    public static CheatSavegameEntryView Build()
    {
        var view = new CheatSavegameEntryView();
        Button(view.LoadSavegameButton, view._name, Tone.Neutral).With(view);
        return view;
    }
}
