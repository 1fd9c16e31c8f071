/*
 * Builds the income formula debug panel from three views: a page with a scroll area and an update
 * button, foldable sections, and entries of one text line each. The panel's controller places
 * sections in the page's Sections and entries in a section's Entries.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.CoreLoop.IdleCash.Validation;

/// <summary>For developers, so its texts are not translated.</summary>
public sealed class IdleCashValidationDebugPanelView : PanelView
{
    public ScrollView Sections { get; } = new();
    public ReactiveButton UpdateButton { get; } = new();

    public static PanelFrame Template(IdleCashValidationDebugPanelView view) =>
        Page("Income formulas", ScrollColumn(view.Sections), Button(view.UpdateButton, "Update", Tone.Navigate)) with
        {
            Tone = Tone.Navy,
        };
}

public sealed class IdleCashDebugSectionView : Component
{
    public Label SectionName { get; } = new();
    public Widget Entries { get; } = new();
    public ToggleComponent Toggle { get; } = new();

    public Bound<bool> IsExpanded { get; } = new();

    public static IdleCashDebugSectionView Build()
    {
        var view = new IdleCashDebugSectionView();
        // One flag drives both the toggle and the visibility of the entries, so the two stay in
        // step.
        view.Toggle.Shows(view.IsExpanded);
        view.Entries.ActiveWhile(view.IsExpanded);
        Card(Row(Heading(view.SectionName).Left().Flex(), Pieces.Toggle(view.Toggle)), view.Entries.AsColumn())
            .With(view);
        return view;
    }
}

public sealed class IdleCashDebugEntryView : Component
{
    private readonly Label _text = new() { Text = "Tap Update" };

    /// <summary>
    /// Set this before SetValue, which builds the text from it at that moment and does not follow
    /// later changes.
    /// </summary>
    public string ValueName { get; set; } = "";

    public static IdleCashDebugEntryView Build()
    {
        var view = new IdleCashDebugEntryView();
        Caption(view._text).Left().With(view);
        return view;
    }

    /// <summary>
    /// Formats with the invariant culture, so 1.5 keeps its point whatever the device's language; a
    /// null value leaves nothing after the colon.
    /// </summary>
    public void SetValue(object? value) => _text.Text = FormattableString.Invariant($"{ValueName}: {value}");
}
