/*
 * Builds the project and savegame services on a loop and a faulty disk, and gives the savegame
 * tests short ways to make, store, damage and read savegames. The constructor goes as far as the
 * project scene, which is enough for the loader and the converters. Files meant to be loaded must
 * be in place before Open, which loads the savegame scene. CrashAndOpen repeats all this on a new
 * loop over the same data folder.
 */
using CountingHouse.App.Saving;
using CountingHouse.App.Saving.Files;
using CountingHouse.App.Saving.Format;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Saving;
using CountingHouse.Game.Saving.Loading;
using CountingHouse.Game.Startup;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Tests.Game.Saving;

/// <summary>The real scopes down to the savegame's, on a disk that can be made to fail. No game runs above them.</summary>
public sealed class SavegameRig : EngineRig
{
    private const int ProjectScene = 1;
    private const int SavegameScene = 3;

    private SceneScopes _scopes;

    public SavegameRig()
    {
        // The disk is set before the services are built, so that those which take the platform's
        // files while being built get the one that can fail.
        Platform.Files = Disk;
        _scopes = BuildServices();
    }

    public FaultyFileSystem Disk { get; } = new();

    public string MainPath => Path.Combine(Platform.DataFolder, "savegame.json");

    public string BackupPath => Path.Combine(Platform.DataFolder, "savegame_bkp.json");

    public string[] RejectedFiles => [.. Directory.GetFiles(Platform.DataFolder, "*.rejected-*").Order()];

    public ISavegameLoaderService Loader => Get<ISavegameLoaderService>();

    public ISavegameScheduler Scheduler => Get<ISavegameScheduler>();

    public Savegame Running => Get<Savegame>();

    /// <summary>
    /// Resolved anew on each call, so after CrashAndOpen the answer comes from the new scopes; an
    /// object kept from before belongs to the old ones.
    /// </summary>
    public T Get<T>() => _scopes.Innermost.Resolve<T>();

    /// <summary>Loads the savegame and starts the timers.</summary>
    public SavegameRig Open()
    {
        Loop.Scenes.LoadNow(SavegameScene);
        return this;
    }

    public void CrashAndOpen()
    {
        // Quitting would save the game over the files that a test has prepared; abandoning the
        // loop leaves them alone. The new loop must exist before the services are built on it.
        Loop.Abandon();
        ReplaceLoop();
        _scopes = BuildServices();
        Open();
    }

    public Savegame NewGame(double cash)
    {
        var savegame = Loader.CreateNew();
        savegame.Cash().Amount = cash;
        return savegame;
    }

    public string Json(Savegame savegame) => Get<ISavegameJsonParser>().ToJson(savegame);

    /// <summary>
    /// The form that the files hold: the savegame is converted first and then written as JSON.
    /// </summary>
    public string Stored(Savegame savegame) =>
        Get<ISavegameJsonParser>().ToJson(Get<ISavegameConverter>().ToStorable(savegame));

    /// <summary>An uncompressed new game after an edit.</summary>
    public string Edited(Action<JObject> edit)
    {
        var tree = JObject.Parse(Json(NewGame(cash: 1)));
        edit(tree);
        return tree.ToString();
    }

    /// <summary>
    /// A text that is refused gives null here despite the mark, and leaves an error in the log.
    /// </summary>
    public Savegame Read(string path) => Loader.LoadFromText(File.ReadAllText(path))!;

    private SceneScopes BuildServices()
    {
        var scopes = new SceneScopes(Loop);
        scopes.Define(ProjectScene, "Project", null, scope => scope.Install<ProjectSceneInstaller>());
        scopes.Define(SavegameScene, "Savegame", ProjectScene, scope => scope.Install<SavegameSceneInstaller>());
        scopes.BuildRoot(scope => scope.Install<ProjectInstaller>());
        Loop.Scenes.LoadNow(ProjectScene);
        return scopes;
    }
}

public static class SavegameTestExtensions
{
    public static GameItemSavegame Cash(this Savegame savegame) => savegame.Item(0);

    /// <summary>
    /// Throws if the id is missing or there twice.
    /// </summary>
    public static GameItemSavegame Item(this Savegame savegame, int id) =>
        savegame.Data.GameItemCollectionSavegame.GameItemSavegames.Single(item => item.Id == id);
}
