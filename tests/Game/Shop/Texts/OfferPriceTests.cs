/*
 * Checks how shop prices are worked out and written: the raised price before a discount, its text
 * in the style of the store's own price, and the empty text for offers that have no such price.
 * The first two call static methods with plain values, while the last needs a running game because
 * it reads the error log.
 */
using System.Globalization;
using CountingHouse.App.Logging;
using CountingHouse.Game.Shop.Texts;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Validation;
using static CountingHouse.Tests.Game.Shop.Offers.OfferFixture;

namespace CountingHouse.Tests.Game.Shop.Texts;

public sealed class OfferPriceTests
{
    /// <summary>
    /// The expected values fit dividing by the share left after the discount, rounding, then taking
    /// off 0.01: 4.99 at 50 percent gives 9.98, then 10, then 9.99.
    /// </summary>
    [Theory]
    [InlineData(4.99, 0, 4.99f)]
    [InlineData(2.50, 0, 1.99f)] // 2.5 rounds to the even 2
    [InlineData(4.99, 50, 9.99f)]
    [InlineData(100, 50, 199.99f)]
    public void The_price_before_a_discount_is_a_whole_number_less_a_cent(double price, int discount, float before) =>
        Assert.Equal(before, ShopPackagePriceProvider.IncreasedPrice(price, discount), 3);

    /// <summary>
    /// Only the symbol and its side are taken from the store's text. The digits are written anew,
    /// so "4,99 €" leads to "9.99 €" with a point.
    /// </summary>
    [Theory]
    [InlineData("$4.99", 9.99f, "$9.99")]
    [InlineData("4,99 €", 9.99f, "9.99 €")]
    [InlineData("$1,299.99", 2599.99f, "$2,599.99")]
    [InlineData("1.299,99 €", 2599.99f, "2,599.99 €")]
    [InlineData("¥500", 999.99f, "999.99")]
    [InlineData("¥1,299", 2599.99f, "2,599.99")]
    public void A_former_price_is_written_with_the_store_price_symbol_on_its_side(
        string store,
        float before,
        string shown
    )
    {
        // The separators depend on the current culture, which outlives the test on its thread, so
        // it is fixed here and put back even when the assertion fails.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal(shown, ShopPackagePriceProvider.StorePrice(store, before));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_price_that_cannot_be_written_is_empty_and_logged_as_the_shop_s_error()
    {
        using var game = GameHarness.Start();
        // The offer has a discount but is paid by watching an ad, so there is no money price to
        // strike through.
        var video = game.UseOffers(
            Offer("video", appearance: "\"DiscountPercentage\": 50", purchaseType: "AdWatch", currencyAmount: 0)
        )[0];
        var prices = game.Get<IShopPackagePriceProvider>();

        // The tuple is evaluated from left to right, which fixes the order of the two errors
        // expected below.
        Assert.Equal(("", ""), (prices.GetStrikeThroughPrice(video), prices.GetPurchasePrice(new UnknownPayment())));
        Assert.Equal(
            [
                "[RemoteShop] Strike through price is not supported for purchase type AdWatch",
                "[RemoteShop] Shop purchase type Invalid is not handled!",
            ],
            game.TakeErrors().Select(error => LogColorizer.Plain(error.Message))
        );
    }

    /// <summary>
    /// A payment whose type has no price text. The other members hold neutral values that merely
    /// satisfy the interface.
    /// </summary>
    private sealed class UnknownPayment : IPackagePurchaseModel
    {
        public ShopPurchaseType PurchaseType => ShopPurchaseType.Invalid;
        public StoreProductType ProductType => StoreProductType.Consumable;
        public string StoreId => "";
        public double StoreCost => 0;
        public IReadOnlyReactiveProperty<string?> StoreLocalizedCostString { get; } = new ReactiveProperty<string?>("");
        public IReadOnlyReactiveProperty<decimal> StoreLocalizedCost { get; } = new ReactiveProperty<decimal>(0);
        public int CurrencyType => 0;
        public double CurrencyCost => 0;
        public IReadOnlyReactiveProperty<bool> CanAfford { get; } = new ReactiveProperty<bool>(true);
        public IObservable<Unit> OnUpdated => Observable.Never<Unit>();

        public void UpdateContent(ShopPackageDto record) { }

        public void Dispose() { }
    }
}
