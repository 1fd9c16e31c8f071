/*
 * Gives a test a fresh directory of its own under the system's temporary folder, deleted with its
 * contents on disposal.
 */
namespace CountingHouse.Harness;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("counting-house-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
