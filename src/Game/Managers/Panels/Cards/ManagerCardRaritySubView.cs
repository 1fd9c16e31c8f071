/*
 * Draws the card's background, glow and rim in colours chosen by rarity. Build ties three images
 * to bound values, and the controller fills those once per selected manager.
 */
using CountingHouse.Game.Managers.Looks;

namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>The card's ground in the colours of the manager's rarity, with a light behind the portrait.</summary>
public sealed class ManagerCardRaritySubView : ManagerCardSubView
{
    /// <summary>
    /// Of the three images here, only the background asks for raycasts; glow and rim are decoration
    /// over it.
    /// </summary>
    public Image Background { get; } = new() { Corners = 16, RaycastTarget = true };
    public Image Shine { get; } = new() { Corners = Corners.Round, Softness = 26 };
    public Image Rim { get; } = new() { Corners = 16, Outline = Rarities.RimWidth };

    public Bound<Gradient> BackgroundGradient { get; } = new();
    public Bound<Gradient> ShineGradient { get; } = new();
    public Bound<Color> RimColor { get; } = new();

    public override Widget Build()
    {
        Background.Shaded(BackgroundGradient);
        Shine.Shaded(ShineGradient);
        Rim.Colored(RimColor);
        Background.Shadows = [new(Palette.Ink.WithAlpha(0.2f), Drop: 3, Blur: 6)];
        // The glow has a fixed size and hangs from the top, where the portrait sits, while the rim
        // stretches with the card.
        var shine = new Widget("Shine").Sized(88, 88).Pinned(Pin.Top, y: 12).With(Shine);
        var rim = new Widget("Rim").Stretched().With(Rim);
        return new Widget("Rarity").Stretched().With(Background).Holding(shine, rim).With(this);
    }

    public void Inject(ManagerCardRarityController controller) => Attach(controller, this);
}

public sealed class ManagerCardRarityController(
    IManagerCollectionModel managers,
    IManagerConfig config,
    IDisposer disposer
) : BaseManagerCardSubViewController<ManagerCardRaritySubView>(managers, disposer)
{
    protected override void OnManagerSelected(int id)
    {
        // Rarity is read once, not followed, so no subscription needs ending. The gradients come
        // from the config but the rim from Rarities, so a new rarity needs an entry in both.
        var rarity = Managers.GetManager(id).Rarity;
        var setting = config.GetRaritySetting(rarity);
        View.BackgroundGradient.Is(setting.BackgroundGradient);
        View.ShineGradient.Is(setting.ShineGradient);
        View.RimColor.Is(Rarities.Of(rarity).Lip);
    }
}
