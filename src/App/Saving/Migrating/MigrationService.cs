/*
 * Brings a savegame from its stored version to the current one by running one numbered step per
 * version. The constructor indexes the steps and refuses to start with a gap, so Migrate can look
 * each one up without checking. Failures leave Migrate as load errors, not as exceptions.
 */
using CountingHouse.App.Saving.Format;
using CountingHouse.App.Saving.Loading;

namespace CountingHouse.App.Saving.Migrating;

public interface IMigrationService
{
    IPromise<SavegameJsonObject, ILoadError> Migrate(MigrationObject savegame);
}

public sealed class MigrationService : IMigrationService
{
    /// <summary>
    /// Version 1 is the starting point, so the first step required is the one that produces 2.
    /// </summary>
    private const int FirstMigration = 2;

    private readonly Dictionary<int, IMigration> _steps;
    private readonly int _currentVersion;

    public MigrationService(IReadOnlyList<IMigration> migrations, ICurrentSavegameVersionProvider current)
    {
        // Two steps with the same number make ToDictionary throw.
        _steps = migrations.ToDictionary(step => step.Number);
        _currentVersion = current.Version;
        for (var number = FirstMigration; number <= _currentVersion; number++)
        {
            if (!_steps.ContainsKey(number))
                throw new InvalidOperationException(
                    $"Not all Migration scripts where provided for the current version missing {number}"
                );
        }
    }

    public IPromise<SavegameJsonObject, ILoadError> Migrate(MigrationObject savegame)
    {
        var tree = savegame.JsonMigrationObject;
        try
        {
            if (!tree.Exists("Data"))
                throw new ArgumentException("Missing [Data] property");

            // A savegame at 3 with the current version 5 runs steps 4 and 5; one already at 5 runs
            // none.
            for (var number = savegame.Version + 1; number <= _currentVersion; number++)
            {
                tree = _steps[number].Migrate(tree);
                // Stamped after the step succeeds, so the tree names the last version completed.
                tree.Set("Version", number);
            }
            return LoadStep.Done(new SavegameJsonObject(_currentVersion, tree.ToString()));
        }
        catch (HardSavegameResetNeededException)
        {
            return LoadStep.Failed<SavegameJsonObject>(new SavegameHardResetNeededError(tree.ToString()));
        }
        catch (Exception exception)
        {
            var description =
                $"Migration failed while migrating from version {savegame.Version} to {_currentVersion}.\r\n{exception.InnerException ?? exception}";
            var data = exception.InnerException is null ? tree.ToString() : "";
            return LoadStep.Failed<SavegameJsonObject>(
                new SavegameLoadingMigrationError(LoadErrorReason.MigrationError, description, data)
            );
        }
    }
}
