namespace CountingHouse.Game.Presentation.Feedback.Panels;

public sealed class SingleScreenFeedbackPanelController(
    IViewFactory<PurchaseFeedbackPanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    IFeedbackVisualsResolver visuals,
    SingleScreenFeedbackModel model,
    IViewPool<PurchaseFeedbackShopItemView> tiles,
    ICustomLifecycle lifecycle,
    ICustomLifecycle shown
) : PanelController<PurchaseFeedbackPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    protected override void InitializeView() => model.OnReceived.Subscribe(Show).AddTo(Disposer);

    protected override void OnClose()
    {
        lifecycle.Reset();
        Frames.Next().Subscribe(_ => model.Complete()).AddTo(lifecycle);
    }

    private void Show(IReadOnlyList<RewardFeedbackItem> items)
    {
        // A second reward replaces the tiles of the first.
        shown.Reset();
        foreach (var item in items)
        {
            var reward = item.RewardItem;
            var tile = tiles.Spawn(shown, View.ItemContainer);
            tile.Icon.Sprite = visuals.GetIconSprite(reward.GameItemType, reward.SubType, (int)reward.Amount);
            tile.Amount.Text = LocalizationService.CurrencyAmount(reward.Amount);
        }
        View.ContinueTextAnimation.PlayAnimation();
    }
}
