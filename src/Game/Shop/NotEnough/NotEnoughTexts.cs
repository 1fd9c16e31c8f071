/*
 * Maps a currency to its localized "not enough" text.
 */
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.Shop.NotEnough;

public static class NotEnoughTexts
{
    /// <summary>
    /// A currency without a case of its own gets the keys text, so a new one needs its own line
    /// here.
    /// </summary>
    public static string NotEnough(CurrencyType currency) =>
        LocalizationService.GetTerm(
            currency switch
            {
                CurrencyType.Cash => LocaKeys.NotEnoughCash,
                CurrencyType.Premium => LocaKeys.NotEnoughGoldIngots,
                CurrencyType.AdTickets => LocaKeys.NotEnoughAdTickets,
                CurrencyType.LightBulbs => LocaKeys.NotEnoughLightBulbs,
                _ => LocaKeys.NotEnoughKeys,
            }
        );
}
