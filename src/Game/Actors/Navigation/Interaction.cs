/*
 * Names the interactions and gives the pose for each: an animation, and whether position and
 * rotation are copied. The three extension methods each read one part of the tuple from PoseFor,
 * which keeps an interaction's choices together.
 */
namespace CountingHouse.Game.Actors.Navigation;

/// <summary>What an actor does at a point or in a queue.</summary>
public enum Interaction
{
    Default = -1,
    DepositCash = 0,
    GrabCash = 1,
    StoreCash = 2,
    CashCartWaitForServiceDesks = 3,
    Complain = 5,
}

public static class InteractionExtensions
{
    public static string ToAnimation(this Interaction interaction) => PoseFor(interaction).Animation;

    public static bool ShouldCopyPosition(this Interaction interaction) => PoseFor(interaction).CopiesPosition;

    public static bool ShouldCopyRotation(this Interaction interaction) => PoseFor(interaction).CopiesRotation;

    /// <summary>
    /// GrabCash copies both, DepositCash the rotation alone, Complain neither. Default has no arm
    /// and throws, as will a new member until it is given one.
    /// </summary>
    private static (string Animation, bool CopiesPosition, bool CopiesRotation) PoseFor(Interaction interaction) =>
        interaction switch
        {
            Interaction.DepositCash or Interaction.CashCartWaitForServiceDesks => (
                AnimationConstants.Idling,
                false,
                true
            ),
            Interaction.GrabCash or Interaction.StoreCash => (AnimationConstants.Idling, true, true),
            Interaction.Complain => (AnimationConstants.Idling, false, false),
            _ => throw new ArgumentOutOfRangeException(nameof(interaction), interaction, null),
        };
}
