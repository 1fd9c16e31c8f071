/*
 * Parses stored JSON to find its top-level Version, and passes on the original text rather than
 * the parsed tree. Broken JSON gets one reason, and a version that is missing, zero or unreadable
 * gets another. Both come back as rejected promises instead of exceptions.
 */
using CountingHouse.App.Saving.Format;
using Newtonsoft.Json.Linq;

namespace CountingHouse.App.Saving.Loading;

public interface ISavegameFetcherUtility
{
    /// <summary>Reads the version, and hands the text on unchanged.</summary>
    IPromise<SavegameJsonObject, ILoadError> ConvertToFetchResult(string json);
}

public sealed class SavegameFetcherUtility : ISavegameFetcherUtility
{
    public IPromise<SavegameJsonObject, ILoadError> ConvertToFetchResult(string json)
    {
        JObject tree;
        try
        {
            tree = JObject.Parse(json);
        }
        catch (Exception exception)
        {
            // The raw text goes along as the data, since there is no tree to print.
            return Failed(LoadErrorReason.JsonParsing, exception, "Error when parsing JSON string: ", json);
        }

        try
        {
            // A missing Version reads as 0, so 0 counts as none: {"Version":7} passes, while {}
            // and {"Version":0} do not.
            return tree.Value<int>("Version") is var version and not 0
                ? LoadStep.Done(new SavegameJsonObject(version, json))
                : NoVersion(tree, null);
        }
        catch (Exception exception)
        {
            // A Version that cannot become an int, such as "abc", throws and ends here.
            return NoVersion(tree, exception);
        }
    }

    private static IPromise<SavegameJsonObject, ILoadError> NoVersion(JObject tree, Exception? error) =>
        Failed(
            LoadErrorReason.NoVersion,
            error,
            "The JObject did not contain any version information: ",
            tree.ToString()
        );

    private static IPromise<SavegameJsonObject, ILoadError> Failed(
        LoadErrorReason reason,
        Exception? error,
        string description,
        string data
    ) => LoadStep.Failed<SavegameJsonObject>(new SavegameLoadingFetchingError(reason, error, description, data));
}
