/*
 * Sends the running game through the savegame migrations by storing it, stamping it with an older
 * version and loading it again. The points held before are noted first, and the two values then
 * show them beside the current ones. As the reload may replace this container, that note is kept
 * with the engine loop and not in a field.
 */
using CountingHouse.App.DebugOptions;
using CountingHouse.App.Saving;
using CountingHouse.App.Saving.Format;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Saving;
using CountingHouse.Game.Saving.Debug;

namespace CountingHouse.Game.Shell.DebugOptions;

/// <summary>Runs the migrations after the one that first stored reputation again, on the running game.</summary>
public sealed class ReputationMigrationTesterCheatContainer : AbstractCheatContainer
{
    /// <summary>
    /// Written into the stored savegame as its version, so loading treats the data as that old.
    /// </summary>
    public const int MigrateFromVersion = 14;
    private const string Category = "ReputationMigration";

    private readonly IDebugCurrencyModel _reputation;
    private readonly ISavegameConverter _converter;
    private readonly ISavegame<SavegameData> _savegame;
    private readonly ISavegameJsonParser _parser;
    private readonly IDebugSavegamesModel _savegames;
    private readonly IReputationData _data;

    public ReputationMigrationTesterCheatContainer(
        IDisposer disposer,
        ICurrencyCollectionProvider currencies,
        ISavegameConverter converter,
        ISavegame<SavegameData> savegame,
        ISavegameJsonParser parser,
        IDebugSavegamesModel savegames,
        IReputationData data
    )
        : base(disposer)
    {
        _reputation = (IDebugCurrencyModel)currencies[CurrencyType.Reputation];
        (_converter, _savegame, _parser, _savegames, _data) = (converter, savegame, parser, savegames, data);
        _reputation.Amount.Subscribe(_ => OnPropertyChanged("ReputationPointsCurrently")).AddTo(Disposer);

        Action("ReMigrateSavegame", Category, 10, ReMigrateSavegame);
        // Registered without a setter, since it only reports what the last run noted.
        Value("ReputationPointsBeforeMigration", Category, 20, () => ReputationPointsBeforeMigration);
        // Shares the clamping and rounding down of ReputationCheatContainer, so both options
        // accept the same range.
        Value(
            "ReputationPointsCurrently",
            Category,
            30,
            () => _reputation.Amount.Value,
            points => ReputationCheatContainer.SetReputationPoints(_reputation, _data, points)
        );
    }

    /// <summary>Outlives the reload that the migration causes, so that the two can be compared.</summary>
    public double ReputationPointsBeforeMigration => EngineLoop.Current.Local<Note>().PointsBeforeMigration;

    private void ReMigrateSavegame()
    {
        // Must come before the load, after which the amount may already be the migrated one.
        EngineLoop.Current.Local<Note>().PointsBeforeMigration = _reputation.Amount.Value;
        // The cast is needed to reach Version. Only the stored form is altered, and the version is
        // the only thing changed in it.
        var stored = (SavegameDto)_converter.ToStorable(_savegame);
        stored.Version = MigrateFromVersion;
        // Plain JSON is enough here; the compression used for the clipboard is not part of this
        // call.
        _savegames.LoadSavegame(_parser.ToJson(stored));
    }

    /// <summary>
    /// Reads 0 until a migration has been run. Being private, the type also keeps other code from
    /// using the same entry in the loop's storage.
    /// </summary>
    private sealed class Note
    {
        public double PointsBeforeMigration { get; set; }
    }
}
