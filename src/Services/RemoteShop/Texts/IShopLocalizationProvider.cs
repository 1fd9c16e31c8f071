using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Services.RemoteShop.Texts;

/// <summary>The game's texts as the shop reads them: only in the language that is selected.</summary>
public interface IShopLocalizationProvider
{
    bool TryGetLocalized(string locaKey, string countryCode, [NotNullWhen(true)] out string? localized);

    /// <summary>Shown while a price or text is still loading.</summary>
    string LoadingDots();
}
