using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shell.Version;

/// <summary>The build, the player and the spender mark in one line, which a player may copy for support.</summary>
public sealed class VersionView : Component, IInjectableView
{
    public Label VersionText { get; } = new();
    public ReactiveButton CopyButton { get; } = new();

    public static Widget Build()
    {
        var view = new VersionView();
        return Row(Caption(view.VersionText), IconButton(view.CopyButton, "copy", Tone.Neutral, 40).Named("Copy"))
            .Spaced(8)
            .With(view);
    }

    public void Inject(VersionController controller) => controller.SetView(this);
}
