using Newtonsoft.Json;

namespace CountingHouse.Services.Backend.RemoteContent.Cache;

public interface IDravikFile<T>
{
    IOptional<T> Read();
    bool Write(T value);
    void Delete();
}

/// <summary>One JSON file of the cache. Failures are logged and never thrown.</summary>
public sealed class DravikFile<T>(string relativePath, IDravikFileStorage storage, ILogger logger) : IDravikFile<T>
{
    public IOptional<T> Read()
    {
        try
        {
            if (!storage.Exists(relativePath))
                return Optional.Empty<T>();
            var value = ReflectedJson.Read<T>(storage.ReadAllText(relativePath), DravikJson.Settings);
            return value is null ? Optional.Empty<T>() : Optional.Of(value);
        }
        catch (Exception exception) when (exception.IsFileError() || exception is JsonException)
        {
            logger.Error("Unable to read {0} as {1}", exception, relativePath, typeof(T).Name);
            return Optional.Empty<T>();
        }
    }

    public bool Write(T value) => Write(value, createFolder: true);

    private bool Write(T value, bool createFolder)
    {
        try
        {
            storage.WriteAllText(relativePath, ReflectedJson.Write(value, Formatting.None, DravikJson.Settings));
            return true;
        }
        catch (DirectoryNotFoundException) when (createFolder)
        {
            try
            {
                storage.CreateParentDirectory(relativePath);
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                logger.Error("Unable to create Directory for {0}", exception, relativePath);
                return false;
            }
            return Write(value, createFolder: false);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            logger.Error("Unable to write {0} as {1}", exception, relativePath, typeof(T).Name);
            return false;
        }
    }

    public void Delete()
    {
        try
        {
            storage.Delete(relativePath);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            logger.Error("Unable to delete File {0}", exception, relativePath);
        }
    }
}
