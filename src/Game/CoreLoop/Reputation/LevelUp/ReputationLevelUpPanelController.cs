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
    private ICustomerCardViewModel Card => field ??= cardModels.Create(1);

    public void Initialize() => reputation.ReputationLevel.Skip(1).Subscribe(_ => Open()).AddTo(Disposer);

    protected override void InitializeView()
    {
        cardControllers.Create(Card, View.Card);
        Card.SetLeveledUp(true);
        View.CloseButton.OnClickAsObservable().Subscribe(_ => Continue()).AddTo(Disposer);
        View.LevelUpAnimation.OnAnimationFinished.Subscribe(_ => View.TapToContinue.IsActive = true).AddTo(Disposer);
    }

    protected override void OnOpen()
    {
        Opening.Reset();
        View.CloseButton.Interactable = false;
        View.TapToContinue.IsActive = false;

        var level = reputation.ReputationLevel.Value;
        var newCustomers = customers.GetNewUnlockedCustomerIdsAtLevel(level);
        View.Level.Text = LocalizationService.Number(level);
        View.Rewards.IsActive = newCustomers.Count > 0;
        Card.SetVisible(newCustomers.Count > 0);
        if (newCustomers is [var first, ..])
            Card.ChangeCustomerId(first);

        View.LevelUpAnimation.PlayAnimation();
        View.Confetti.Play();
        SoundEffectService.Play(SoundEffectId.MilestoneClaimed);
        Timers.After(InputBlockDelaySeconds).Subscribe(_ => View.CloseButton.Interactable = true).AddTo(Opening);
    }

    private void Continue()
    {
        if (View.LevelUpAnimation.IsPlaying)
        {
            View.LevelUpAnimation.SkipAnimation();
            return;
        }
        View.CloseButton.Interactable = false;
        Close();
    }
}
