namespace CountingHouse.Game.VersionBlocking;

/// <summary>The words of the blocking panel and its later button.</summary>
public sealed class VersionBlockingContentView : Component, IInjectableView
{
    public ReactiveButton LaterButton { get; } = new();

    /// <summary>Whether the block may be put off: a Hard one may not.</summary>
    public Bound<bool> IsLaterButtonVisible { get; } = new(true);
    public Label HeaderText { get; } = new();
    public Label DescriptionText { get; } = new();
    public Label RedirectionText { get; } = new();

    public void Inject(VersionBlockingContentController controller) => controller.SetView(this);
}
