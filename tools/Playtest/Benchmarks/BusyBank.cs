using CountingHouse.Game.Actors;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.World;

namespace CountingHouse.Playtest.Benchmarks;

/// <summary>The state that every figure is measured in.</summary>
internal static class BusyBank
{
    /// <summary>Long enough for the queues to fill, and for the celebrations of the building to end.</summary>
    private const int SettleSeconds = 90;

    /// <param name="backends">The settings of backends to play against; none: the shipped ones, which ask nothing.</param>
    public static GameHarness Start(HeadlessPlatform? platform = null, string? backends = null)
    {
        var game = new GameHarness(platform);
        if (backends is not null)
            File.WriteAllText(Path.Combine(game.Platform.DataFolder, "backends.json"), backends);
        game.Play().EnterBank(StageId.Stage_2).BuildBank(BankProgress.Complete);
        // At the top, so that no level-up covers the bank later.
        var levels = game.Get<IReputationData>();
        game.Currency(CurrencyType.Reputation)
            .SetAmount(levels.GetReputationValueForLevel(levels.GetMaxReputationLevel()));
        game.RunUncovered(SettleSeconds);
        return game;
    }

    public static int Customers(this GameHarness game) =>
        game.FindAll<SceneActor>().Count(actor => actor.Node.Name == "Customer");

    /// <summary>Turns the wheel in and out again, once in a second.</summary>
    public static void Zoom(this GameHarness game, double seconds)
    {
        for (var frame = 0; frame < seconds * game.FrameRate; frame++)
            game.TurnWheel(game.Loop.Screen.Size / 2, frame * 2 / game.FrameRate % 2 == 0 ? 0.05f : -0.05f);
    }

    /// <summary>Drags the bank round in a circle, once in two seconds.</summary>
    public static void Pan(this GameHarness game, double seconds)
    {
        var (centre, from) = (game.Loop.Screen.Size / 2, Camera.Main!.Node.Position);
        var hasMoved = false;
        game.Press(centre);
        for (var frame = 1; frame <= seconds * game.FrameRate; frame++)
        {
            var (sine, cosine) = MathF.SinCos(MathF.PI * frame / game.FrameRate);
            game.Hover(centre + 110 * new Vector2(sine, 1 - cosine));
            hasMoved |= Camera.Main.Node.Position != from;
        }
        game.Release();
        if (!hasMoved)
            throw new InvalidOperationException($"Dragging did not move the camera. {game.DescribeScreen()}");
    }
}
