/*
 * Carries one line of a tutorial's dialog from its script to the box, and builds such lines in
 * bulk from tuples. The factory's Create overloads differ in the element types of their tuples, by
 * which the compiler picks one. What a tuple leaves out falls back to the record's own defaults,
 * so those defaults decide how short tuples look on screen.
 */
using CountingHouse.Game.Presentation.Dialogs;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Tutorials.Dialog;

/// <param name="TextId">The line's number among its tutorial's texts, from 1.</param>
public sealed record TutorialDialogDto(
    int TextId,
    CharacterId CharacterId,
    CharacterVariant CharacterVariant = CharacterVariant.Default,
    bool ShowBackground = true
)
{
    /// <summary>
    /// Follows from the character unless an initializer sets it. It is worked out once, at
    /// construction, so a copy made by "with" that changes CharacterId keeps the old side.
    /// </summary>
    public DialogSide DialogSide { get; init; } = CharacterId.ToTutorialDialogSide();

    /// <summary>The areas of the bank that the line speaks of, whose floating buttons the box leaves in sight.</summary>
    public IReadOnlyList<AreaId> About { get; init; } = [];

    /// <summary>
    /// Replaces the areas rather than adding to them: after Naming(a).Naming(b) only b is left. The
    /// line it is called on stays as it was, so the result has to be used.
    /// </summary>
    public TutorialDialogDto Naming(params AreaId[] areas) => this with { About = areas };
}

/// <summary>Turns a tutorial's lines, written as tuples, into the dialog's lines, in the same order.</summary>
public interface ITutorialDialogDtoFactory
{
    /// <summary>
    /// The type of the third element decides: (1, character, side) comes here, while (1, character,
    /// variant) goes to the overload with a variant.
    /// </summary>
    TutorialDialogDto[] Create(params (int TextId, CharacterId Character, DialogSide Side)[] lines);
    TutorialDialogDto[] Create(
        params (int TextId, CharacterId Character, DialogSide Side, CharacterVariant Variant)[] lines
    );
    TutorialDialogDto[] Create(params (int TextId, CharacterId Character)[] lines);
    TutorialDialogDto[] Create(params (int TextId, CharacterId Character, CharacterVariant Variant)[] lines);
    TutorialDialogDto[] Create(
        params (int TextId, CharacterId Character, CharacterVariant Variant, bool ShowBackground)[] lines
    );
    TutorialDialogDto[] Create(
        params (int TextId, CharacterId Character, DialogSide Side, bool ShowBackground)[] lines
    );
}

public sealed class TutorialDialogDtoFactory : ITutorialDialogDtoFactory
{
    /// <summary>
    /// One line comes out for each tuple, so no tuples give an empty array, which ShowDialogSteps
    /// ignores.
    /// </summary>
    public TutorialDialogDto[] Create(params (int TextId, CharacterId Character, DialogSide Side)[] lines) =>
        Array.ConvertAll(lines, line => new TutorialDialogDto(line.TextId, line.Character) { DialogSide = line.Side });

    public TutorialDialogDto[] Create(
        params (int TextId, CharacterId Character, DialogSide Side, CharacterVariant Variant)[] lines
    ) =>
        Array.ConvertAll(
            lines,
            line => new TutorialDialogDto(line.TextId, line.Character, line.Variant) { DialogSide = line.Side }
        );

    /// <summary>
    /// The side comes from the character, the variant is Default and the background is shown.
    /// </summary>
    public TutorialDialogDto[] Create(params (int TextId, CharacterId Character)[] lines) =>
        Array.ConvertAll(lines, line => new TutorialDialogDto(line.TextId, line.Character));

    public TutorialDialogDto[] Create(params (int TextId, CharacterId Character, CharacterVariant Variant)[] lines) =>
        Array.ConvertAll(lines, line => new TutorialDialogDto(line.TextId, line.Character, line.Variant));

    public TutorialDialogDto[] Create(
        params (int TextId, CharacterId Character, CharacterVariant Variant, bool ShowBackground)[] lines
    ) =>
        Array.ConvertAll(
            lines,
            line => new TutorialDialogDto(line.TextId, line.Character, line.Variant, line.ShowBackground)
        );

    /// <summary>
    /// ShowBackground is passed by name because the variant stands before it in the constructor and
    /// keeps its default here.
    /// </summary>
    public TutorialDialogDto[] Create(
        params (int TextId, CharacterId Character, DialogSide Side, bool ShowBackground)[] lines
    ) =>
        Array.ConvertAll(
            lines,
            line => new TutorialDialogDto(line.TextId, line.Character, ShowBackground: line.ShowBackground)
            {
                DialogSide = line.Side,
            }
        );
}
