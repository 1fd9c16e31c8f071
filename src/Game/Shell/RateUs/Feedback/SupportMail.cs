/*
 * Composes the support mail from localized subject and body, reading the player id at the moment
 * of sending, for both the feedback and settings panels.
 */
using CountingHouse.Services.Backend.Accounts;

namespace CountingHouse.Game.Shell.RateUs.Feedback;

public static class SupportMail
{
    /// <summary>A mail to support that carries the player's id.</summary>
    public static void Send(IZentrikIdStorage playerId) =>
        EmailUtility.SendEmail(
            WebLinks.FeedbackEmailAddress,
            LocalizationService.FeedbackEmailSubject(),
            EmailUtility.GetEmailBody(LocalizationService.FeedbackEmailBody(), playerId.Get())
        );
}
