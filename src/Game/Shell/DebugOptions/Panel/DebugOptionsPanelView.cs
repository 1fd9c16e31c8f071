/*
 * Builds the widgets of the developers' panel: a page with a title, a back row and a scrolling
 * list, and three components for what the list shows. The installer hands Template to BindPanel
 * and the three Build methods to BindViewFactory. Each Build makes its own view, arranges widgets
 * around the view's public buttons and labels, and ties the tree to the view through With. Code
 * elsewhere fills the labels and listens to the buttons. CheatOptionView is the one with a choice
 * to make: Build creates every editor up front, and ShowAs then switches on those that suit a
 * given option.
 */
using CountingHouse.App.DebugOptions;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shell.DebugOptions.Panel;

/// <summary>For developers: every text is the code's own, and none is translated.</summary>
public sealed class DebugOptionsPanelView : PanelView
{
    /// <summary>
    /// Title starts with this text and IsOnPage starts false, so the panel begins on its index with
    /// no back row.
    /// </summary>
    public const string IndexTitle = "Debug options";

    public Bound<string> Title { get; } = new(IndexTitle);
    /// <summary>
    /// Governs the whole row above the list through ActiveWhile, so BackButton and PageDetail
    /// appear and vanish together.
    /// </summary>
    public Bound<bool> IsOnPage { get; } = new(false);
    public ReactiveButton BackButton { get; } = new();
    public Label PageDetail { get; } = new();
    public ScrollView Items { get; } = new();

    /// <summary>
    /// Takes a view that exists already, unlike the Build methods below, which create theirs. The
    /// frame comes from Page, and the with expression yields a copy that differs only in tone and
    /// icon.
    /// </summary>
    public static PanelFrame Template(DebugOptionsPanelView view) =>
        Page(
            view.Title,
            Row(
                    SmallButton(
                            view.BackButton,
                            Tone.Navigate,
                            Icon("chevron-left", 22),
                            Text("All", TextStyle.SmallButton)
                        )
                        .Hug(),
                    Caption(view.PageDetail).Right().Flex()
                )
                .Spaced(12)
                .ActiveWhile(view.IsOnPage),
            ScrollColumn(view.Items)
        ) with
        {
            Tone = Tone.Navy,
            Icon = "debug",
        };
}

/// <summary>A container on the first page: tapped, it opens the container's own.</summary>
public sealed class CheatContainerEntryView : Component
{
    public ReactiveButton Button { get; } = new();
    public Label Title { get; } = new();
    public Label Detail { get; } = new();

    public static CheatContainerEntryView Build()
    {
        var view = new CheatContainerEntryView();
        var chevron = new Image { Sprite = Sprite.Named("chevron-right"), Color = Palette.Steel };
        Tappable(
                view.Button,
                Card(
                    Row(
                            Column(Text(view.Title, TextStyle.Label).Left(), Caption(view.Detail).Left())
                                .Spaced(2)
                                .Flex(),
                            Icon(chevron, 24)
                        )
                        .Spaced(12)
                )
            )
            .With(view);
        return view;
    }
}

/// <summary>The options of one category, under its heading.</summary>
public sealed class CheatCategoryView : Component
{
    public Label Name { get; } = new();
    /// <summary>
    /// Holds nothing after Build, which only turns it into a column with a spacing of 10; the
    /// option views are added from outside.
    /// </summary>
    public Widget Options { get; } = new("Options");

    public static CheatCategoryView Build()
    {
        var view = new CheatCategoryView();
        Card(Heading(view.Name).Left(), view.Options.AsColumn().Spaced(10)).Spaced(10).With(view);
        return view;
    }
}

/// <summary>One option: a button for an action, else its name and the editor that suits its kind.</summary>
public sealed class CheatOptionView : Component
{
    private const float EditorWidth = 236;
    private const float StepSize = 40;

    public ReactiveButton Action { get; } = new();
    public Label ActionName { get; } = new();
    public Label Name { get; } = new();
    public ToggleComponent Toggle { get; } = new();
    public ReactiveButton Previous { get; } = new();
    public ReactiveButton Next { get; } = new();
    public Label Choice { get; } = new();
    public ReactiveButton Less { get; } = new();
    public ReactiveButton More { get; } = new();
    public TextFieldComponent Field { get; } = new();
    public Label ReadOnlyValue { get; } = new();

    /// <summary>
    /// These widgets are assigned in Build alone, which is why null! is acceptable to the compiler.
    /// A view created with new and not with Build would make ShowAs throw on the first of them.
    /// </summary>
    private Widget ActionRow { get; set; } = null!;
    private Widget ValueRow { get; set; } = null!;
    private Widget SwitchEditor { get; set; } = null!;
    private Widget ChoiceEditor { get; set; } = null!;
    private Widget FieldEditor { get; set; } = null!;
    private Widget ReadOnlyEditor { get; set; } = null!;
    /// <summary>
    /// Kept apart from FieldEditor because ShowAs hides the two step buttons for text while the
    /// field between them stays.
    /// </summary>
    private Widget LessButton { get; set; } = null!;
    private Widget MoreButton { get; set; } = null!;

    public static CheatOptionView Build()
    {
        var view = new CheatOptionView();
        view.ActionRow = SmallButton(view.Action, view.ActionName, Tone.Navigate);
        view.SwitchEditor = Toggle(view.Toggle);
        view.ChoiceEditor = Row(
                IconButton(view.Previous, "chevron-left", Tone.Neutral, StepSize),
                Text(view.Choice, TextStyle.Label).Flex(),
                IconButton(view.Next, "chevron-right", Tone.Neutral, StepSize)
            )
            .Spaced(6)
            .Wide(EditorWidth);
        view.LessButton = IconButton(view.Less, "minus", Tone.Neutral, StepSize);
        view.MoreButton = IconButton(view.More, "plus", Tone.Neutral, StepSize);
        // Numbers and text share this one field, so a new kind that is typed in needs only a
        // change in ShowAs.
        view.FieldEditor = Row(view.LessButton, Field(view.Field), view.MoreButton).Spaced(6).Wide(EditorWidth);
        view.ReadOnlyEditor = Text(view.ReadOnlyValue, TextStyle.Value).Right().Wide(EditorWidth);
        view.ValueRow = Row(
                Text(view.Name, TextStyle.SmallLabel).Left().Flex(),
                view.SwitchEditor,
                view.ChoiceEditor,
                view.FieldEditor,
                view.ReadOnlyEditor
            )
            .Spaced(10);
        // Gives rows with a low editor, such as a plain read-only text, the same minimum height as
        // those with 40-unit buttons.
        view.ValueRow.MinHeight = 44;
        Column(view.ActionRow, view.ValueRow).With(view);
        return view;
    }

    /// <summary>Keeps only the editor of the option's kind.</summary>
    public void ShowAs(CheatOption option)
    {
        // Each flag is assigned on every call, so nothing remains from an option shown before. A
        // read-only whole number, for example, gets ValueRow and ReadOnlyEditor; LessButton and
        // MoreButton are flagged active too, but sit inside the inactive FieldEditor.
        var kind = option.Kind;
        var isNumber = kind is CheatOptionKind.WholeNumber or CheatOptionKind.DecimalNumber;
        ActionRow.IsActive = option.IsAction;
        // The exact opposite of ActionRow, so one of the two rows is shown. For an action the
        // editor flags below have no visible effect, since their row is off.
        ValueRow.IsActive = !option.IsAction;
        ReadOnlyEditor.IsActive = option.IsReadOnly;
        SwitchEditor.IsActive = !option.IsReadOnly && kind == CheatOptionKind.Switch;
        ChoiceEditor.IsActive = !option.IsReadOnly && kind == CheatOptionKind.Choice;
        FieldEditor.IsActive = !option.IsReadOnly && (isNumber || kind == CheatOptionKind.Text);
        LessButton.IsActive = MoreButton.IsActive = isNumber;
    }
}
