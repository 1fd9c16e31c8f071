/*
 * Turns the findings of the bank's statistics into text: which area holds the income back, how
 * badly, and the figures behind it. Each method chooses a term, a format or a colour by an enum
 * value and leaves the formatting to LocalizationService or InLineSprite. Values without a text
 * throw instead of showing a blank, so a new area, type or severity has to be added here as well.
 */
using CountingHouse.Game.CoreLoop.Statistics;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.World;
using static CountingHouse.App.Localization.LocalizationService;
using static CountingHouse.Game.CoreLoop.Statistics.StatisticsBottleneckType;

namespace CountingHouse.Game.Texts;

/// <summary>The figures and the advice of the statistics panel.</summary>
public static class BottleneckTexts
{
    extension(LocalizationService)
    {
        public static string StatisticsPanelNoBottleneck => GetTerm(LocaKeys.StatisticNoBottleneck);

        // The switch picks the key before GetTerm runs, so an area other than these three throws
        // without any lookup.
        public static string GetBottleneckText(AreaId areaId) =>
            GetTerm(
                areaId switch
                {
                    AreaId.VaultRoom => LocaKeys.StatisticsBottleneckVaultRoom,
                    AreaId.MarketingOffice => LocaKeys.StatisticsBottleneckMarketingOffice,
                    AreaId.ServiceArea => LocaKeys.StatisticsBottleneckServiceArea,
                    _ => throw new ArgumentOutOfRangeException(nameof(areaId), areaId, "no text setup for this area"),
                }
            );

        // ServiceArea and Vault are bottleneck types here, through the static import, and not
        // areas. CustomerSpawnRate counts customers per minute, while the other types listed are
        // cash per second. Without a colour the formatter receives null in place of a hex code.
        public static string AreaStatTextForType(StatisticsBottleneckType type, double value, Color? color = null) =>
            type switch
            {
                TotalCustomerPayouts
                or ServiceArea
                or Vault
                or VaultCashPerSecond
                or TransporterCashPerSecond
                or CustomerBasePayout => LocalizationService.CashPerSecondWithBillIcon(value, color?.ToHexCode()),
                CustomerSpawnRate => LocalizationService.CustomersPerMinuteWithIcon(value, color?.ToHexCode()),
                _ => throw new ArgumentOutOfRangeException(nameof(type), type, "no loca setup for this type"),
            };

        // Formats a plain amount of cash, so CustomerSpawnRate, which counts customers, is
        // refused. Enum.IsDefined also refuses numbers cast to the enum that match no member;
        // without it, they would pass as cash.
        public static string BottleneckValue(double value, StatisticsBottleneckType type) =>
            Enum.IsDefined(type) && type != CustomerSpawnRate
                ? LocalizationService.CurrencyAmountWithIcon(value, CurrencyType.Cash)
                : throw new ArgumentOutOfRangeException(nameof(type), type, "no format set up for the given type");

        // Only the two severities that call for attention have a colour, red for VerySevere and
        // yellow for Bottleneck. Callers must rule out any other severity first, because it
        // throws.
        public static string GetBottleneckSeverityAreaIcon(StatisticsBottleneckSeverity severity) =>
            InLineSprite.GetInLineSprite(
                InLineSprite.Name.Attention,
                severity switch
                {
                    StatisticsBottleneckSeverity.VerySevere => "#E21E20",
                    StatisticsBottleneckSeverity.Bottleneck => "#FFD500",
                    _ => throw new ArgumentOutOfRangeException(
                        nameof(severity),
                        severity,
                        "no setup for this severity"
                    ),
                }
            );
    }
}
