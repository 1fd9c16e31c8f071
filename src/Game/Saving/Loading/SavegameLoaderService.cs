using CountingHouse.App.Saving.Loading;

namespace CountingHouse.Game.Saving.Loading;

public interface ISavegameLoaderService
{
    Savegame CreateNew();

    /// <summary>
    /// The file saved later, else the other, else a new game; the main file when both were saved at once. A file that
    /// does not load is set aside.
    /// </summary>
    Savegame LoadLocal();

    /// <summary>Null, with the reason logged, if the text does not load.</summary>
    Savegame? LoadFromText(string text);
}

public sealed class SavegameLoaderService(
    ISavegameLoader loader,
    [Inject(Id = LoadingContext.Local)] ISavegameFetcher mainFile,
    [Inject(Id = LoadingContext.Backup)] ISavegameFetcher backupFile,
    ITextSavegameFetcher textFetcher,
    ISavegameFactory factory,
    ILogger logger,
    ISavegameHardResetService hardReset
) : ISavegameLoaderService
{
    public Savegame CreateNew()
    {
        try
        {
            return factory.CreateNew();
        }
        catch (Exception exception)
        {
            logger.Error("Failed Creation", exception);
            throw;
        }
    }

    public Savegame LoadLocal()
    {
        // A main file that keeps failing to be written is older than the backup, which then holds more of the game.
        var (first, second) =
            backupFile.SavedAtUtc > mainFile.SavedAtUtc ? (backupFile, mainFile) : (mainFile, backupFile);
        return Conclude(Load(first).OrElse(_ => Load(second))) ?? CreateNew();
    }

    public Savegame? LoadFromText(string text) =>
        Conclude(loader.LoadSavegame(textFetcher, text).ThenStep(factory.Create));

    private IPromise<Savegame, ILoadError> Load(ISavegameFetcher file) =>
        loader
            .LoadSavegame(file)
            .ThenStep(factory.Create)
            .OrElse(error =>
            {
                if (error.Reason != LoadErrorReason.NoFile)
                    file.Reject();
                return LoadStep.Failed<Savegame>(error);
            });

    private Savegame? Conclude(IPromise<Savegame, ILoadError> load)
    {
        Savegame? savegame = null;
        load.OrElse(hardReset.TryCatchHardResetError).Then(loaded => savegame = loaded, Log);
        return savegame;
    }

    private void Log(ILoadError error)
    {
        if (error.Reason != LoadErrorReason.NoFile)
            logger.Error($"{error.Reason} {error.Text}");
    }
}
