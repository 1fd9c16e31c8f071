using System.Text.RegularExpressions;
using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations.Steps;

/// <summary>Makes the paths in the cache of offer images relative, and gives broken images another chance.</summary>
public sealed class MigrationV18(IPlatform platform) : ISafeMigration
{
    private const string ShopFolder = "zentrik.remote-shop";

    public int Number => 18;

    public IJsonObject Migrate(IJsonObject savegame)
    {
        foreach (var path in MetaFiles())
            TryRepair(path);
        return savegame;
    }

    private string[] MetaFiles()
    {
        var folder = Path.Combine(platform.DataFolder, ShopFolder, "assets-cache");
        try
        {
            return Directory.Exists(folder) ? Directory.GetFiles(folder, "*.meta") : [];
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return [];
        }
    }

    private void TryRepair(string path)
    {
        try
        {
            var meta = new JsonMigrationObject(platform.Files.ReadAllText(path));
            meta.Set("CacheDataPath", Regex.Replace(meta.GetString("CacheDataPath"), $".*{ShopFolder}", ShopFolder));
            meta.Set("IsBroken", false);
            platform.Files.WriteAtomically(path, meta.ToString());
        }
        catch (Exception)
        {
            // An image can be fetched again; it is not worth a savegame.
        }
    }
}
