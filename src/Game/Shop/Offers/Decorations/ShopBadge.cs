/*
 * Shows a ribbon on a card with a word and colours taken from the offer's appearance. The
 * controller reads the appearance once at creation and again on every update, until the disposer
 * ends, and writes to the view's Bound values. The view follows these by itself: it shows or hides
 * the ribbon and derives the outline of the letters from the gradient.
 */
using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Game.Shop.Texts;
using CountingHouse.Services.RemoteShop.Catalogue;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Offers.Decorations;

/// <summary>A coloured ribbon with a short word, such as "Best value".</summary>
public sealed class ShopBadgeView : Component
{
    /// <summary>
    /// False at first, so the ribbon stays hidden until a controller has found something to show.
    /// </summary>
    public Bound<bool> IsVisible { get; } = new(false);
    public Bound<string> BadgeText { get; } = new("");
    public Bound<Color> BadgeTextColor { get; } = new(Color.White);
    public Bound<Gradient> BadgeGradient { get; } = new(Theme.Tone.Reward.Face);

    /// <summary>
    /// The outline starts from the gradient's bottom colour, darkened, and moves a quarter of the
    /// way to the ink colour: a channel of 0.8 against 0.2 in the ink gives 0.65. It is worked out
    /// again whenever the gradient changes, so the two cannot drift apart.
    /// </summary>
    public Widget Build()
    {
        var face = new Image { Corners = Corners.Round };
        var label = new Label().Shows(BadgeText).Colored(BadgeTextColor);
        // The outline is a deeper shade of the ground that the words stand on.
        Bind(() =>
            BadgeGradient.Subscribe(ground =>
                (face.Gradient, label.OutlineColor) = (
                    ground,
                    Color.Lerp(ground.Bottom.Darker(0.35f), Palette.Ink, 0.25f)
                )
            )
        );
        var badge = Row(Text(label, TextStyle.Small)).Padded(12, 0).Tall(28).Hug().With(face);
        return Slot(new Widget("Badge").With(this), badge).ActiveWhile(IsVisible);
    }
}

public interface IShopBadgeControllerFactory
    : IFactory<ShopBadgeView, IPackageAppearanceModel, IDisposer, ShopBadgeController>;

public sealed class ShopBadgeController
{
    public ShopBadgeController(
        ShopBadgeView view,
        IPackageAppearanceModel appearance,
        IDisposer disposer,
        IShopOfferAppearanceProvider appearances,
        IShopOfferConfig config,
        ILogger logger
    )
    {
        // StartWith makes the first Show run during construction; without it the ribbon would wait
        // for the offer's first update.
        appearance
            .OnUpdated.StartWith(Unit.Default)
            .Subscribe(_ => Show(appearances.GetDto(appearance.PackageId)))
            .AddTo(disposer);

        void Show(ParsedShopAppearanceDto dto)
        {
            // Both are needed: a colour type without a text hides the ribbon, and so does a text
            // whose type is None.
            var visible = dto.BadgeColorType != OfferBadgeColorType.None && dto.BadgeText is not null;
            view.IsVisible.Is(visible);
            if (!visible)
                return;
            // Keeps types without visuals away from the two config lookups below; a new badge
            // colour has to be known to ShopOfferConfig before it can be shown.
            if (!ShopOfferConfig.IsKnown(dto.BadgeColorType))
            {
                logger.Error("No visuals are defined to handle offer badge type {0}", dto.BadgeColorType);
                return;
            }
            // The text cannot be null here, because the method has returned already when visible
            // is false.
            view.BadgeText.Is(dto.BadgeText!.Localized());
            view.BadgeTextColor.Is(config.GetTextColor(dto.BadgeColorType));
            view.BadgeGradient.Is(config.GetBackgroundGradient(dto.BadgeColorType));
        }
    }

    public sealed class Factory
        : CustomFactory<ShopBadgeView, IPackageAppearanceModel, IDisposer, ShopBadgeController, ShopBadgeController>,
            IShopBadgeControllerFactory;
}
