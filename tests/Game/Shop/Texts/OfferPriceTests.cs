using System.Globalization;
using CountingHouse.Game.Shop.Texts;

namespace CountingHouse.Tests.Game.Shop.Texts;

public sealed class OfferPriceTests
{
    [Theory]
    [InlineData(4.99, 0, 4.99f)]
    [InlineData(2.50, 0, 1.99f)] // 2.5 rounds to the even 2
    [InlineData(4.99, 50, 9.99f)]
    [InlineData(100, 50, 199.99f)]
    public void The_price_before_a_discount_is_a_whole_number_less_a_cent(double price, int discount, float before) =>
        Assert.Equal(before, ShopPackagePriceProvider.IncreasedPrice(price, discount), 3);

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
}
