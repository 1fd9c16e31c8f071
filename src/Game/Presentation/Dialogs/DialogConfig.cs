/*
 * Sets the fade times and the background's opacity once shown.
 */
namespace CountingHouse.Game.Presentation.Dialogs;

public sealed record DialogConfig(
    float TextAppearSeconds,
    float BackgroundAlphaTarget,
    float SpeakerAppearSeconds,
    float BackgroundAppearSeconds
);
