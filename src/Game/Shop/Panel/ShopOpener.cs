using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.Shop.Panel;

/// <summary>Shows the shop at a currency's section, opening it first when it is closed.</summary>
public interface IShopOpener
{
    /// <param name="pending">Ends a jump still waiting for the shop to open; reset it to cancel one.</param>
    void OpenAt(CurrencyType currency, IDisposer pending);
}

public sealed class ShopOpener(IPanelManagementService panels, IShopSectionScrollModel scroll) : IShopOpener
{
    public void OpenAt(CurrencyType currency, IDisposer pending)
    {
        if (panels.IsPanelOpen(typeof(ShopPanelView)))
        {
            scroll.ScrollTo(currency);
            return;
        }
        // The sections are laid out only once the panel is open, so the jump waits a frame beyond that.
        panels
            .IsPanelOpened<ShopPanelView>()
            .IfTrue()
            .Take(1)
            .DelayFrame(1, FrameKind.Update)
            .Subscribe(_ => scroll.JumpTo(currency))
            .AddTo(pending);
        panels.OpenPanel<ShopPanelView>();
    }
}
