using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Presentation.UserInput;
using CountingHouse.Game.Tutorials.Arrow;

namespace CountingHouse.Game.Tutorials.Steps.Pointing;

/// <summary>
/// A reward comes when it comes: a purchase that the store delivers late, one that waited through a reload. Its panel
/// may then lie over the control that the tutorial points at, where the blocker would keep every tap from both. So the
/// tutorial waits for it: the arrow steps aside and the player's taps go through until the panel has closed.
/// </summary>
public sealed class RewardCover(IPanelManagementService panels, IUserInputModel input, ITutorialArrowModel arrow)
{
    /// <summary>Shows the arrow now, or once no reward's panel lies over the anchor; a world point has none.</summary>
    public void Point(Node? anchor, Action show, Func<bool> isDone, IDisposer disposer)
    {
        var isAside = false;
        panels
            .OpenPanelsCount.Select(_ => IsCovered(anchor))
            .DistinctUntilChanged()
            .Subscribe(covered =>
            {
                if (covered)
                {
                    arrow.DisableArrows();
                    isAside = !input.IsEnabled.Value;
                    if (isAside)
                        input.Enable();
                    return;
                }
                StepBack();
                if (!isDone())
                    show();
            })
            .AddTo(disposer);
        Disposable.Create(StepBack).AddTo(disposer);

        void StepBack()
        {
            if (isAside)
                input.Disable();
            isAside = false;
        }
    }

    // The tutorial's own reveal holds the control that it points at.
    private bool IsCovered(Node? anchor) =>
        panels.IsPanelOpen(typeof(IRewardPanelView)) && anchor?.FindInParents<IRewardPanelView>() is null;
}
