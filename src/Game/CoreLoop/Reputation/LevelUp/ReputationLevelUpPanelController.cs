/*
 * Opens the level-up panel whenever the reputation level changes and runs it until the player taps
 * it away. Initialize subscribes to the level, InitializeView ties the view to the state once, and
 * OnOpen sets that state back for each opening. Two flags steer the tap: one lets the button
 * react, the other shows the request to tap. A tap during the animation skips it, and a later one
 * closes the panel.
 */
using CountingHouse.App.Audio;
using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.CoreLoop.Reputation.Cards;

namespace CountingHouse.Game.CoreLoop.Reputation.LevelUp;

public sealed class ReputationLevelUpPanelController(
    IViewFactory<ReputationLevelUpPanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    IReputationLevelModel reputation,
    ICustomerValueData customers,
    CustomerCardViewModel.Factory cardModels,
    CustomerCardController.Factory cardControllers
) : PanelController<ReputationLevelUpPanelView>(viewFactory, dependencies, OpenPanelType.OnTop), IInitializable
{
    /// <summary>The panel opens under a finger that is busy buying.</summary>
    public const float InputBlockDelaySeconds = 1;

    private ICustomLifecycle Opening => field ??= CustomLifecycle.Create(Disposer);
    /// <summary>
    /// The model needs some customer id before the first opening. OnOpen replaces it whenever the
    /// level brings a customer.
    /// </summary>
    private ICustomerCardViewModel Card => field ??= cardModels.Create(1);

    /// <summary>Whether a tap goes through yet, and whether the animation has shown everything, for each opening.</summary>
    private readonly ReactiveProperty<bool> _accepting = new(false);
    private readonly ReactiveProperty<bool> _shown = new(false);

    /// <summary>
    /// The first value is the level the player already has, so it is skipped. A gain that jumps
    /// over several levels sends one value and opens the panel once.
    /// </summary>
    public void Initialize() => reputation.ReputationLevel.Skip(1).Subscribe(_ => Open()).AddTo(Disposer);

    protected override void InitializeView()
    {
        cardControllers.Create(Card, View.Card);
        Card.SetLeveledUp(true);
        View.CloseButton.OnClickAsObservable().Subscribe(_ => Continue()).AddTo(Disposer);
        View.CloseButton.InteractableWhile(_accepting);
        View.ShowsTapToContinue.From(_shown);
        View.LevelUpAnimation.OnAnimationFinished.Subscribe(_ => _shown.Value = true).AddTo(Disposer);
        View.Level.Shows(reputation.ReputationLevel.Select(LocalizationService.Number));
        View.HasRewards.From(reputation.ReputationLevel.Select(level => NewCustomers(level).Count > 0));
    }

    private IReadOnlyList<int> NewCustomers(int level) => customers.GetNewUnlockedCustomerIdsAtLevel(level);

    protected override void OnOpen()
    {
        // The input timer below belongs to this lifecycle. Resetting it first keeps a timer from
        // an earlier opening from releasing the button too soon.
        Opening.Reset();
        _accepting.Value = _shown.Value = false;

        var newCustomers = NewCustomers(reputation.ReputationLevel.Value);
        // A level without a new customer hides the card, which then keeps its old id. With several
        // new customers only the first is shown.
        Card.SetVisible(newCustomers.Count > 0);
        if (newCustomers is [var first, ..])
            Card.ChangeCustomerId(first);

        View.LevelUpAnimation.PlayAnimation();
        View.Confetti.Play();
        SoundEffectService.Play(SoundEffectId.MilestoneClaimed);
        Timers.After(InputBlockDelaySeconds).Subscribe(_ => _accepting.Value = true).AddTo(Opening);
    }

    private void Continue()
    {
        if (View.LevelUpAnimation.IsPlaying)
        {
            View.LevelUpAnimation.SkipAnimation();
            return;
        }
        // Blocks the button before closing, so that another tap cannot call Close again.
        _accepting.Value = false;
        Close();
    }
}
