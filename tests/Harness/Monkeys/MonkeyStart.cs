using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.World;

namespace CountingHouse.Harness.Monkeys;

/// <param name="Bank">None for an empty data folder, where the consent notice comes first.</param>
public sealed record MonkeyStart(StageId Bank, bool IsRich)
{
    private static readonly StageId[] Banks = [StageId.None, StageId.Stage_0, StageId.Stage_1, StageId.Stage_2];

    /// <summary>Any eight seeds in a row cover every start.</summary>
    public static MonkeyStart For(int seed)
    {
        var (round, index) = Math.DivRem((uint)seed, (uint)Banks.Length);
        return new(Banks[index], IsRich: Banks[index] != StageId.None && round % 2 == 1);
    }

    /// <summary>Leaves the program just launched, with its loading still to come.</summary>
    public void Prepare(GameHarness game, Random random)
    {
        if (Bank != StageId.None)
        {
            // The managers come with their tutorial, once the monkey's reputation is high enough.
            game.StartingPoint = StartingPoint.ManagersTutorialAhead;
            PrepareSavegame(game.Play().EnterBank(Bank), random);
            game.Quit(TimeSpan.FromHours(random.Next(3)));
        }
        game.StartingPoint = StartingPoint.NewPlayer;
        game.Launch();
    }

    private void PrepareSavegame(GameHarness game, Random random)
    {
        if (random.Next(4) > 0)
            game.BuildBank(random.GetItems(Enum.GetValues<BankProgress>(), 1)[0]);
        _ = random.Next(4) switch
        {
            0 => game.FinishQuests(),
            1 => game.ReachMilestone(),
            _ => game,
        };
        if (!IsRich)
            return;
        game.SetCash(Math.Pow(10, random.Next(9, 60)));
        foreach (var currency in Enum.GetValues<CurrencyType>().Except([CurrencyType.Cash, CurrencyType.Reputation]))
            game.Currency(currency).SetAmount(random.Next(5000));
    }
}
