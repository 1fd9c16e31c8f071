/*
 * Composes the texts for rewarded videos, ad tickets and income boosts from localized terms,
 * formatted numbers and inline sprites. The methods extend LocalizationService, so callers reach
 * them through that type as if they were declared there. They keep no state.
 */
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

        // Takes the multiplier as finished text, whereas AdIncomeMultiplier formats the number
        // itself.
        public static string IncomeMultiplier(string multiplier) =>
            $"{GetTerm(LocaKeys.Income)} {multiplier} {InLineSprite.Cash}";

        public static string BoostWithIcon() =>
            InLineSprite.GetInLineSprite(InLineSprite.Name.Ad, GameColors.DarkGreen) + " Boost";

        // The term receives two finished strings, first the factor and then the duration, so its
        // placeholders have to follow that order.
        public static string BoostCashIncomeDescription(double boostFactor, double duration) =>
            GetTerm(
                LocaKeys.BoostCashIncomeDescription,
                AmountTimesX(boostFactor),
                TimeFormatter.ConvertTimeToString(duration, TimeFormatter.TimeSuffix.d, TimeFormatter.TimeSuffix.s, 1)
            );

        public static string AdTicketConfirmationTime(double seconds) =>
            GetTerm(LocaKeys.AdTicketConfirmationTime, DurationAdaptive(seconds, useIcon: true));

        public static string AdTicketConfirmationButton() => $"{InLineSprite.AdTickets} {GetTerm(LocaKeys.UseAnyway)}";

        // Gives the icon for the reason a video is skipped. An ad ticket shows its sprite; NoAds
        // and None show nothing, so callers can put the result in front of a label without a
        // check.
        public static string InlineSpriteFromSkipReason(string skipReason)
        {
            if (RewardedVideoSkipReason.AdTicket.Is(skipReason))
                return InLineSprite.AdTickets;
            if (RewardedVideoSkipReason.NoAds.Is(skipReason) || RewardedVideoSkipReason.None.Is(skipReason))
                return "";
            // A new skip reason needs a branch above, or the text that asks for its icon fails
            // here.
            throw new ArgumentException("No Inline Sprite defined for Skip Reason: " + skipReason);
        }
    }
}
