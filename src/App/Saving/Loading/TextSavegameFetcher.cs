/*
 * Fetches from a text that the caller supplies instead of a file; an empty one fails as unparsable
 * JSON.
 */
using CountingHouse.App.Saving.Format;

namespace CountingHouse.App.Saving.Loading;

public interface ITextSavegameFetcher
{
    IPromise<SavegameJsonObject, ILoadError> Fetch(string text);
}

public sealed class TextSavegameFetcher(ISavegameFetcherUtility utility) : ITextSavegameFetcher
{
    public IPromise<SavegameJsonObject, ILoadError> Fetch(string text) => utility.ConvertToFetchResult(text);
}
