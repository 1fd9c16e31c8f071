namespace CountingHouse.Services.RemoteShop.Images.Caching;

/// <summary>File work off the main thread, whose outcome comes back on it.</summary>
public static class RemoteAssetsIO
{
    public static IPromise<byte[]> ReadAllBytesAsync(string path) => Run(() => File.ReadAllBytes(path));

    public static IPromise<string> ReadAllTextAsync(string path) => Run(() => File.ReadAllText(path));

    public static IPromise WriteAllBytesAsync(string path, byte[] bytes) =>
        Run(() =>
        {
            File.WriteAllBytes(path, bytes);
            return Unit.Default;
        });

    public static IPromise WriteAllTextAsync(string path, string text) =>
        Run(() =>
        {
            File.WriteAllText(path, text);
            return Unit.Default;
        });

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
