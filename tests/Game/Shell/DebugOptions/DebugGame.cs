/*
 * Starts a game as a development build past the tutorial and drives its debug options by name
 * through PocoAdapterService, reading results back from the containers and currencies.
 */
using CountingHouse.App.Automation;
using CountingHouse.App.DebugOptions;
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Tests.Game.Shell.DebugOptions;

/// <summary>A game that believes it is a development build, and reaches its options as the bridge does.</summary>
public static class DebugGame
{
    public static GameHarness Start()
    {
        var game = new GameHarness { StartingPoint = StartingPoint.AfterTutorial };
        // Set before Play, so the flag already holds while the game starts.
        game.Platform.IsDevelopmentBuild = true;
        return game.Play();
    }

    extension(GameHarness game)
    {
        public void RunOption(string name, string? container = null) =>
            game.Get<PocoAdapterService>().RunCheatMethod(new CheatMethod(name, container));

        public void SetOption(string name, object value, string? container = null) =>
            game.Get<PocoAdapterService>().SetCheatProperty(new CheatProperty(name, value, container));

        // Asks the registrar on each call, so it finds the new container after a bank switch,
        // where a kept instance is stale.
        public T Container<T>()
            where T : AbstractCheatContainer => (T)game.Get<ICheatContainerRegistrar>().GetCheatContainer(typeof(T));

        public double Amount(CurrencyType type) => game.Get<ICurrencyCollectionProvider>()[type].Amount.Value;
    }
}
