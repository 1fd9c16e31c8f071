/*
 * Composes the text of an email and opens it as a mailto link through the platform.
 */
namespace CountingHouse.Foundation.Utilities.Device;

public static class EmailUtility
{
    /// <summary>
    /// Subject and body are escaped, since a raw "&amp;" would end the field early; the address is
    /// inserted as given.
    /// </summary>
    public static void SendEmail(string mailto, string subject, string body) =>
        EngineLoop.Current.Platform.OpenUrl(
            $"mailto:{mailto}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}"
        );

    public static string GetEmailBody(string body, string zentrikId) =>
        $"{body.AddNewLines(2)} ID: {zentrikId}".AddNewLines(2);
}
