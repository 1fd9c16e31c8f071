using CountingHouse.Game.Actors.Figures;
using CountingHouse.Game.Actors.Figures.Looks;
using CountingHouse.Game.BusinessMode.Animation;

namespace CountingHouse.Game.BusinessMode.Backdrop.Art;

/// <summary>The people of the backdrop, and how they move on each background.</summary>
internal static class BackdropCast
{
    private static readonly Livery[] Liveries = [Livery.Town, Livery.City, Livery.Metropolis];

    /// <summary>Each manager in the suit of a bank, with a face of their own.</summary>
    public static BusinessModeCharacterItemView Manager(int managerId) =>
        BusinessModeCharacterItemView.Build(
            Figure.Staff(StaffRole.Teller, Liveries[managerId % Liveries.Length], managerId)
        );

    /// <summary>A manager in the same suit, busy with the books: one on the phone, the next talking it through.</summary>
    public static Figure AtWork(int managerId)
    {
        var figure = Figure.Staff(StaffRole.Teller, Liveries[managerId % Liveries.Length], managerId);
        (figure.WorksAtDesk, figure.PushesCart) = (false, false);
        figure.Animator.SetTrigger(managerId % 2 == 0 ? FigureMoves.Phoning : FigureMoves.Idling);
        return figure;
    }

    public static BusinessModeCharacterItemView Auditor(int variant) =>
        BusinessModeCharacterItemView.Build(Figure.Customer(CustomerKind.Executive, 40 + variant));

    public static BusinessModeCharacterItemView Director() =>
        BusinessModeCharacterItemView.Build(Figure.Customer(CustomerKind.Captain, 7));

    /// <summary>
    /// A character restarts with the moves of the background it is shown on. Its first move reports the reset, so a
    /// lock that waits for the reset lifts when the next character arrives.
    /// </summary>
    public static AnimatorController Moves(IBusinessModeAnimationConfig names, string idle, float pace) =>
        new(
            AnimatorState.Once("Arrive", 0.5f, FigureMoves.GestureLayer, endEvent: names.ResetTrigger),
            AnimatorState.Loop(idle, 3 * pace),
            AnimatorState.Once(FigureMoves.Blink, 0.18f, FigureMoves.BlinkLayer),
            AnimatorState.Once(FigureMoves.Talk, 1.6f, FigureMoves.TalkLayer),
            Move(names.ProgressAnimationTrigger, 0.7f * pace),
            Move(names.CompletionAnimationTrigger, 1.4f * pace),
            Move(names.ResetTrigger, 0.6f),
            Move(names.CompletedAuditorAnimationTrigger, 1.6f * pace),
            Move(names.FailedAuditorAnimationTrigger, 1.2f * pace)
        )
        {
            Floats = [FigureMoves.GestureVariant],
        };

    private static AnimatorState Move(string name, float seconds) =>
        AnimatorState.Once(name, seconds, FigureMoves.GestureLayer, endEvent: name);
}
