namespace CountingHouse.Game.Theme;

/// <summary>A manager's picture on the colours of its rarity, as the detail and reward panels show it.</summary>
public sealed class ManagerPortrait
{
    public Image Picture { get; } = new();
    public Image Background { get; } = new() { Corners = 18 };
    public Image Shine { get; } = new() { Corners = Corners.Round };

    public Widget Build(float width, float height)
    {
        var shine = new Widget("Shine").Sized(width * 0.9f, width * 0.9f).Pinned(Pin.Center).With(Shine);
        return Pieces
            .Overlay(shine, Pieces.Icon(Picture, width * 0.86f).Pinned(Pin.Bottom, 0, 4))
            .Named("Portrait")
            .Sized(width, height)
            .With(Background);
    }

    /// <summary>The gradients are the rarity's, from the managers' configuration.</summary>
    public void Shows(IObservable<(Gradient Background, Gradient Shine)> rarity)
    {
        Background.Bind(() => rarity.Subscribe(value => Background.Gradient = value.Background));
        Shine.Bind(() =>
            rarity.Subscribe(value =>
                Shine.Gradient = new Gradient(value.Shine.Top.WithAlpha(0.7f), value.Shine.Bottom.WithAlpha(0))
            )
        );
    }
}
