/*
 * Turns requests to show a section into section ids and publishes them on two streams, one for
 * scrolling and one for jumping. ShopOpener scrolls when the panel is already open, and jumps once
 * it has opened the panel itself. Currencies are mapped to sections through the config.
 */
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Shop.Sections;

namespace CountingHouse.Game.Shop.Panel;

/// <summary>Asks the open shop to show a section. Nothing is kept: a shop that is closed hears nothing.</summary>
public interface IShopSectionScrollModel
{
    IObservable<string> OnScrollTo { get; }
    IObservable<string> OnJumpTo { get; }
    void ScrollTo(string sectionId);
    void ScrollTo(CurrencyType currency);
    void JumpTo(CurrencyType currency);
}

public sealed class ShopSectionScrollModel(IShopSectionCurrencyConfig currencies, ILogger logger)
    : IShopSectionScrollModel
{
    private readonly Subject<string> _scrollTo = new();
    private readonly Subject<string> _jumpTo = new();

    public IObservable<string> OnScrollTo => _scrollTo;
    public IObservable<string> OnJumpTo => _jumpTo;

    /// <summary>
    /// The id is passed on as given, with no check that such a section exists.
    /// </summary>
    public void ScrollTo(string sectionId) => _scrollTo.OnNext(sectionId);

    /// <summary>
    /// A currency without a section is logged and nothing is emitted, so the list stays where it
    /// is.
    /// </summary>
    public void ScrollTo(CurrencyType currency)
    {
        if (currencies.HasCurrencySection(currency))
            _scrollTo.OnNext(currencies.GetShopSection(currency));
        else
            logger.Error("Trying to scroll to currency {0} that does not have a shop section.", currency);
    }

    public void JumpTo(CurrencyType currency)
    {
        if (currencies.HasCurrencySection(currency))
            _jumpTo.OnNext(currencies.GetShopSection(currency));
        else
            logger.Error("Trying to jump to currency {0} that does not have a shop section.", currency);
    }
}
