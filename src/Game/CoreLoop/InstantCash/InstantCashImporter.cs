/*
 * Serves the cash offer's settings from a table of which just one row is used. InstantCashEntity
 * holds the rows and its Check demands at least one; InstantCashImporter then hands out the fields
 * of row 0 as IInstantCashData.
 */
namespace CountingHouse.Game.CoreLoop.InstantCash;

public interface IInstantCashData
{
    /// <summary>Hours of idle income, which is only a share of the full rate.</summary>
    double GameHoursOfIncome { get; }
    int AvailableForSeconds { get; }
    int InitialDelaySeconds { get; }
    int CooldownSeconds { get; }
}

public sealed record InstantCashEntity(IReadOnlyList<InstantCashEntity.Param> Params) : ICheckedContent
{
    public sealed record Param(
        double GameHoursOfIncome,
        int AvailableForSeconds,
        int InitialDelaySeconds,
        int CooldownSeconds
    );

    public void Check(ContentRules rules) => rules.Require(Params.Count > 0, "params", "There must be a row.");
}

public sealed class InstantCashImporter(InstantCashEntity table) : IInstantCashData
{
    /// <summary>
    /// Rows after the first are ignored. An empty table throws here, which is what Check guards
    /// against.
    /// </summary>
    private readonly InstantCashEntity.Param _row = table.Params[0];

    public double GameHoursOfIncome => _row.GameHoursOfIncome;
    public int AvailableForSeconds => _row.AvailableForSeconds;
    public int InitialDelaySeconds => _row.InitialDelaySeconds;
    public int CooldownSeconds => _row.CooldownSeconds;
}
