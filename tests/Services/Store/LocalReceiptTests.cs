/*
 * Pins the exact text of a local purchase's receipt, with a product id whose + and é need
 * escaping.
 */
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.Store.StandIn;

namespace CountingHouse.Tests.Services.Store;

public sealed class LocalReceiptTests
{
    [Fact]
    public void A_receipt_is_written_as_a_validator_reads_it_to_the_byte()
    {
        var purchase = LocalPurchase.New(new("gold", "com.bank.gold+1é", StoreProductType.Consumable));
        var id = purchase.TransactionId;

        Assert.Matches("^LOCAL\\.[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", id);
        Assert.Equal(
            $$$"""{"Store":"GooglePlay","TransactionID":"{{{id}}}","Payload":"{\u0022json\u0022:\u0022{\\u0022orderId\\u0022:\\u0022{{{id}}}\\u0022,\\u0022productId\\u0022:\\u0022com.bank.gold\\\\u002B1\\\\u00E9\\u0022}\u0022,\u0022signature\u0022:\u0022\u0022}"}""",
            purchase.Receipt
        );
    }
}
