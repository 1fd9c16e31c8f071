/*
 * Identifies the tutorials; values start at 1, so default(TutorialId) is none of them.
 */
namespace CountingHouse.Game.Tutorials;

public enum TutorialId
{
    StartGame = 1,
    ManagerAssignment = 2,
    BusinessMode = 3,
}
