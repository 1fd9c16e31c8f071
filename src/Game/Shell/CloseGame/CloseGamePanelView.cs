namespace CountingHouse.Game.Shell.CloseGame;

public sealed class CloseGamePanelView : PanelView
{
    public ReactiveButton YesButton { get; } = new();
    public ReactiveButton NoButton { get; } = new();
}
