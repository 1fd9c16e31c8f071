using CountingHouse.Services.RewardedVideo;
using static CountingHouse.App.Localization.LocalizationService;

namespace CountingHouse.Game.Texts;

/// <summary>Texts around videos, tickets and income boosts.</summary>
public static class AdTexts
{
    extension(LocalizationService)
    {
        public static string AdIncomeMultiplier(double boostFactor) =>
            $"{InLineSprite.Cash} {XValueMinified(boostFactor)}";

        public static string IncomeMultiplier(string multiplier) =>
            $"{GetTerm(LocaKeys.Income)} {multiplier} {InLineSprite.Cash}";

        public static string BoostWithIcon() =>
            InLineSprite.GetInLineSprite(InLineSprite.Name.Ad, GameColors.DarkGreen) + " " + GetTerm(LocaKeys.Boost);

        public static string BoostCashIncomeDescription(double boostFactor, double duration) =>
            GetTerm(
                LocaKeys.BoostCashIncomeDescription,
                AmountTimesX(boostFactor),
                LargestUnit(TimeSpan.FromSeconds((long)duration))
            );

        public static string AdTicketConfirmationTime(double seconds) =>
            GetTerm(LocaKeys.AdTicketConfirmationTime, DurationAdaptive(seconds, useIcon: true));

        public static string AdTicketConfirmationButton() => $"{InLineSprite.AdTickets} {GetTerm(LocaKeys.UseAnyway)}";

        public static string InlineSpriteFromSkipReason(string skipReason)
        {
            if (RewardedVideoSkipReason.AdTicket.Is(skipReason))
                return InLineSprite.AdTickets;
            if (RewardedVideoSkipReason.NoAds.Is(skipReason) || RewardedVideoSkipReason.None.Is(skipReason))
                return "";
            throw new ArgumentException("No Inline Sprite defined for Skip Reason: " + skipReason);
        }
    }

    /// <summary>The time in its largest unit alone, such as "30m", with the language's unit.</summary>
    private static string LargestUnit(TimeSpan time) =>
        time switch
        {
            { TotalDays: >= 1 } => Number((int)time.TotalDays) + SuffixDays(),
            { TotalHours: >= 1 } => Number(time.Hours) + SuffixHours(),
            { TotalMinutes: >= 1 } => Number(time.Minutes) + SuffixMinutes(),
            _ => Number(Math.Max(time.Seconds, 0)) + SuffixSeconds(),
        };
}
