using CountingHouse.App.Saving;

namespace CountingHouse.Game.World.Persistence;

/// <summary>
/// A stored bank may have been written with other tables. No bank can be built on a record that lacks a component or
/// has a stranger, and the backup would be no better, so the record is fitted rather than refused.
/// </summary>
internal static class StageSavegameFitting
{
    /// <summary>Takes the layout of a fresh bank, and keeps all progress that has a place in it.</summary>
    public static void FitTo(this StageSavegame record, CollectionSavegame<RegionSavegame> fresh)
    {
        foreach (var region in fresh.Savegames)
            if (record.RegionCollectionSavegame!.Savegames.Find(old => old.Region == region.Region) is { } stored)
                CarryOver(stored, region);
        record.RegionCollectionSavegame = fresh;

        var desks = record.CashStorageDataComponentCollectionSavegame!.Savegames;
        desks.RemoveAll(desk => !Enum.IsDefined(desk.RegionId) || !Enum.IsDefined(desk.AreaId));
        foreach (var desk in desks)
            desk.Amount = SoundOrZero(desk.Amount);
    }

    private static void CarryOver(RegionSavegame from, RegionSavegame to)
    {
        to.IsUnlocked = from.IsUnlocked;
        to.IdleCashSavegame.IdleCashPerSecond = SoundOrZero(from.IdleCashSavegame.IdleCashPerSecond);
        foreach (var area in to.AreaCollectionSavegame.Savegames)
            if (from.AreaCollectionSavegame.Savegames.Find(old => old.Area == area.Area) is { } stored)
                CarryOver(stored, area);
    }

    private static void CarryOver(AreaSavegame from, AreaSavegame to)
    {
        to.IsUnlocked = from.IsUnlocked;
        to.ExpansionSavegame = from.ExpansionSavegame;
        foreach (var component in to.ComponentSavegames)
            if (from.ComponentSavegames.Find(old => old.Id == component.Id) is { } stored)
                component.Level = Math.Max(component.Level, stored.Level);
    }

    private static double SoundOrZero(double cash) => double.IsFinite(cash) && cash > 0 ? cash : 0;
}
