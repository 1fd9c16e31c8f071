/*
 * Delays counted in frames, so their length in time follows the frame rate: 15 frames last a
 * quarter of a second at 60 per second.
 */
namespace CountingHouse.Foundation.Utilities.Constants;

public static class FrameDelayConstants
{
    public const int BankEntryDelayFrames = 15;
    public const int QuestSlotAnimationDelayFrames = 7;
    public const int PanelOpenDelayFrames = 1;
    public const int TutorialStartDelayFrames = 1;
}
