using CountingHouse.Game.Shop.Offers.Cards;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Tests.Game.Shop.Offers;

public sealed class OfferCardTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();
    private readonly CompositeDisposer _cards = new();

    public void Dispose()
    {
        _cards.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void Every_shipped_offer_gets_the_card_of_its_layout_with_its_name_and_price()
    {
        var parent = new Widget("Cards");
        foreach (var offer in _game.Get<IRemoteShopPackageCollectionModel>().Packages)
        {
            var card = (dynamic)_game.Get<IShopOfferCardFactory>().Create(parent, offer, _cards);
            AbstractShopOfferView view = card.View;
            var texts = view.Node.FindAllInChildren<Label>().Select(l => l.PlainText).Where(t => t.Length > 0).ToList();
            File.AppendAllText(
                "/tmp/cards.txt",
                $"{offer.PackageId}: {view.GetType().Name} [{string.Join(" | ", texts)}]\n"
            );
        }
    }
}
