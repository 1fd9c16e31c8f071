/*
 * Supplies the names of speakers and the lines of the tutorial dialogs. TutorialDialogText picks
 * the method for a tutorial, and each of those passes its key prefix and number of lines to Line.
 * Line checks the number, looks up the term and expands its tags.
 */
using CountingHouse.Game.Presentation.Dialogs;
using CountingHouse.Game.Tutorials;
using static CountingHouse.App.Localization.LocalizationService;

namespace CountingHouse.Game.Texts;

/// <summary>Speakers and their lines, with the short tags expanded.</summary>
public static class DialogTexts
{
    extension(LocalizationService)
    {
        // Any speaker other than Brassby gets an empty name, not an exception.
        public static string CharacterName(CharacterId characterId) =>
            characterId == CharacterId.Brassby ? GetTerm(LocaKeys.Brassby) : "";

        public static string TutorialDialogText(TutorialId tutorialId, int textId) =>
            tutorialId switch
            {
                TutorialId.StartGame => StartGameTutorialDialogText(textId),
                TutorialId.ManagerAssignment => ManagerAssignmentTutorialDialogText(textId),
                TutorialId.BusinessMode => BusinessModeTutorialDialogText(textId),
                _ => throw new ArgumentOutOfRangeException(nameof(tutorialId), tutorialId, null),
            };

        // lineCount is the highest valid textId, so a dialog that gains a line needs a higher
        // count here as well as the new term.
        public static string StartGameTutorialDialogText(int textId) =>
            Line("StartGameTutorialDialog", textId, lineCount: 19);

        public static string ManagerAssignmentTutorialDialogText(int textId) =>
            Line("ManagerAssignmentTutorialDialog", textId, lineCount: 4);

        public static string BusinessModeTutorialDialogText(int textId) =>
            Line("BusinessModeTutorialDialog", textId, lineCount: 15);
    }

    /// <summary>
    /// Lines are numbered from 1 to lineCount, both included. For the opening tutorial 19 is
    /// accepted, while 0 and 20 throw before any term is looked up.
    /// </summary>
    private static string Line(string keyPrefix, int textId, int lineCount)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(textId, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(textId, lineCount);
        // Tags are replaced after the lookup, because they stand inside the localized text and not
        // in the key.
        return TagParser.ReplaceTags(GetTerm(keyPrefix + Number(textId)));
    }
}
