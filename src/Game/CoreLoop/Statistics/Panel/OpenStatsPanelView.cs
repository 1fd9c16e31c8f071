namespace CountingHouse.Game.CoreLoop.Statistics.Panel;

/// <summary>A button for figures of the bank that have no panel yet. Only a debug build shows it.</summary>
public sealed class OpenStatsPanelView(Label label) : Component, IInjectableView
{
    public ReactiveButton Button { get; } = new();

    public Label Label => label;

    public void Inject(OpenStatsPanelController controller) => controller.SetView(this);
}

public sealed class OpenStatsPanelController(ILogger logger, IDisposer disposer)
    : IInjectableViewController<OpenStatsPanelView>
{
    public const string NotImplemented = "OpenStatsPanelController is not implemented!";

    public void SetView(OpenStatsPanelView view) =>
        view.Button.OnClickAsObservable().Subscribe(_ => logger.Info(NotImplemented)).AddTo(disposer);
}
