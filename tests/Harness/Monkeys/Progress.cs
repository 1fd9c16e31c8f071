using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Saving;
using CountingHouse.Game.World;

namespace CountingHouse.Harness.Monkeys;

/// <summary>What a player would miss first, if a game came back without it.</summary>
public sealed record Progress(string SavegameId, StageId Bank, int Levels, double Cash, double Reputation)
{
    public static Progress Of(GameHarness game) =>
        new(
            game.Get<Savegame>().Id,
            game.Get<IGameWorldModel>().Stage,
            game.BankComponents.Sum(component => component.UpgradeModel.Level.Value),
            game.Currency(CurrencyType.Cash).Amount.Value,
            game.Currency(CurrencyType.Reputation).Amount.Value
        );

    /// <summary>Throws unless this is the same game, and at most richer.</summary>
    public void MustInclude(Progress earlier)
    {
        var isSameGame = (SavegameId, Bank, Levels) == (earlier.SavegameId, earlier.Bank, earlier.Levels);
        if (!isSameGame || Cash < earlier.Cash || Reputation < earlier.Reputation)
            throw new InvalidOperationException($"{earlier} came back as {this}.");
    }
}
