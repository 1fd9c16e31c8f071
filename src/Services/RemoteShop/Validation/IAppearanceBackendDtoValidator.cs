using CountingHouse.Services.RemoteShop.Feed;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Services.RemoteShop.Validation;

/// <summary>The game's check of an offer's appearance. Never throws; an empty answer accepts it.</summary>
public interface IAppearanceBackendDtoValidator
{
    IEnumerable<RemoteShopDtoParsingException> GetParsingExceptions(JToken? appearance);
}
