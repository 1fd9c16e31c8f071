namespace CountingHouse.Services.RemoteShop.Images.Caching;

/// <summary>
/// File work off the main thread, whose outcome comes back on it. It goes through the platform's files, taken on the
/// main thread, and a file is replaced whole: a write cut short leaves no torn file for a record to point at.
/// </summary>
public static class RemoteAssetsIO
{
    public static IPromise<byte[]> ReadAllBytesAsync(string path)
    {
        var files = EngineLoop.Current.Platform.Files;
        return Run(() => files.ReadAllBytes(path));
    }

    public static IPromise<string> ReadAllTextAsync(string path)
    {
        var files = EngineLoop.Current.Platform.Files;
        return Run(() => files.ReadAllText(path));
    }

    public static IPromise WriteAllBytesAsync(string path, byte[] bytes)
    {
        var files = EngineLoop.Current.Platform.Files;
        return Run(() =>
        {
            files.WriteAtomically(path, bytes);
            return Unit.Default;
        });
    }

    public static IPromise WriteAllTextAsync(string path, string text)
    {
        var files = EngineLoop.Current.Platform.Files;
        return Run(() =>
        {
            files.WriteAtomically(path, text);
            return Unit.Default;
        });
    }

    public static IPromise<T> Run<T>(Func<T> work)
    {
        var loop = EngineLoop.Current;
        return Promise.Create<T>(resolver =>
            loop.Platform.RunInBackground(() =>
            {
                T result;
                try
                {
                    result = work();
                }
                catch (Exception failure)
                {
                    loop.Post(() => resolver.Reject(failure));
                    return;
                }
                loop.Post(() => resolver.Resolve(result));
            })
        );
    }
}
