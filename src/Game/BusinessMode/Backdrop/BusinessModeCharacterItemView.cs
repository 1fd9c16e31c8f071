using CountingHouse.Game.Actors.Figures;
using CountingHouse.Game.BusinessMode.Animation;

namespace CountingHouse.Game.BusinessMode.Backdrop;

/// <summary>A person of the backdrop, whose animations report their names when they end.</summary>
public sealed class BusinessModeCharacterItemView(Figure figure) : Component, IBusinessModeAnimatorProviderView
{
    public Figure Figure => figure;

    public Bound<bool> Visible { get; } = new();

    /// <summary>Replacing it starts the character afresh.</summary>
    public AnimatorController AnimatorController
    {
        set => figure.Animator.Controller = value;
    }

    public string SetTrigger
    {
        set => figure.Animator.SetTrigger(value);
    }

    public void SetBool(string parameterId, bool boolValue) => figure.Animator.SetBool(parameterId, boolValue);

    public static BusinessModeCharacterItemView Build(Figure figure)
    {
        figure.WorksAtDesk = false;
        figure.PushesCart = false;
        var listener = new BusinessModeAnimatorEventListenerItem();
        figure.Animator.EventRaised += listener.TriggerAnimationCompletion;
        var view = new BusinessModeCharacterItemView(figure);
        view.ActiveWhile(view.Visible);
        // Mostly the first of the two gestures, now and then the second.
        var variety = new[] { FigureMoves.Idling, FigureMoves.Phoning }.Select(loop => new RandomBlendTreeSwitcher(
            figure.Animator,
            loop,
            new Vector2(3, 1),
            FigureMoves.GestureVariant
        ));
        new Node("Character").With([view, listener, .. variety]).AddChild(figure.Node);
        return view;
    }
}
