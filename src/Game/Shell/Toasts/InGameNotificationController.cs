namespace CountingHouse.Game.Shell.Toasts;

public sealed class InGameNotificationController(
    IInGameNotificationModel model,
    IViewFactory<InGameNotificationItemView> items,
    IDisposer disposer
)
{
    /// <summary>By kind; the colours are the theme's.</summary>
    private static readonly Dictionary<InGameNotificationType, Color> Backgrounds = new()
    {
        [InGameNotificationType.Revenue] = Tone.Confirm.Color,
        [InGameNotificationType.IdleCashBonus] = Tone.Reward.Color,
    };

    private InGameNotificationView? _view;

    public int ShowingCount { get; private set; }

    public void SetView(InGameNotificationView view)
    {
        _view = view;
        model.OnShow.Subscribe(toast => Show(toast.Type, toast.Text)).AddTo(disposer);
    }

    private void Show(InGameNotificationType type, string text)
    {
        var item = items.Instantiate(disposer, _view!.ParentTransform);
        ShowingCount++;
        item.Show(
            text,
            Backgrounds[type],
            () =>
            {
                ShowingCount--;
                item.Node.Destroy();
            }
        );
    }
}
