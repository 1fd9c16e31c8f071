using CountingHouse.Game.Actors;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Panels;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;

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
        StaffEverySlot(game);
        game.RunUncovered(SettleSeconds);
        return game;
    }

    /// <summary>Every manager owned, and one in each slot, a specialist where there is one.</summary>
    private static void StaffEverySlot(GameHarness game)
    {
        // The second and third tutorials open these long before the last bank.
        var features = game.Get<IFeatureUnlockCollectionModel>();
        foreach (var feature in new[] { FeatureId.Managers, FeatureId.ManagersHud, FeatureId.ManagersAssignment })
            features[feature].Unlock();
        var managers = game.Get<IManagerCollectionModel>().Managers;
        game.GiveManagerCards([.. managers.Select(manager => manager.Id)]);
        game.Run(1);
        var free = managers.ToList();
        var slots = game.Get<IManagerAssignmentAreaCollectionModel>()
            .AreaModels.SelectMany(area => area.Slots)
            .Where(slot => slot.IsUnlocked.Value);
        foreach (var slot in slots)
        {
            var manager = free.Find(manager => manager.Speciality == slot.Speciality) ?? free[0];
            free.Remove(manager);
            manager.Assignment.ChangeAssignment(slot.Area, slot.Id);
        }
        game.Run(1);
    }

    /// <summary>Opens the shop and the managers panel in turn from the HUD, and closes each after a while.</summary>
    public sealed class PanelRound(GameHarness game)
    {
        private const int FramesOpen = 120;

        private readonly ReactiveButton[] _buttons =
        [
            game.FindAll<OpenShopPanelView>().Single().Button,
            game.FindAll<OpenManagerPanelView>().Single().OpenButton,
        ];

        private int _next;
        private int? _started;

        /// <summary>How many panels the rounds take in turn.</summary>
        public int Count => _buttons.Length;

        /// <summary>Starts a round on this frame: a press now, its release the frame after, a close later.</summary>
        public void Start() => _started = 0;

        /// <summary>Does this frame's part of the round, if one is going on.</summary>
        public void Frame()
        {
            switch (_started)
            {
                case 0:
                    if (!game.CanTap(_buttons[_next].Node))
                        throw new InvalidOperationException(
                            $"{_buttons[_next].Node.Path} is covered. {game.DescribeScreen()}"
                        );
                    game.Loop.Input.MovePointer(game.PositionOf(_buttons[_next].Node));
                    game.Loop.Input.PressPointer();
                    break;
                case 1:
                    game.Loop.Input.ReleasePointer();
                    break;
                case FramesOpen:
                    if (game.FindAll<ShopPanelView>().Count + game.FindAll<ManagerPanelView>().Count == 0)
                        throw new InvalidOperationException(
                            $"{_buttons[_next].Node.Path} opened nothing. {game.DescribeScreen()}"
                        );
                    game.Loop.Input.PressKey(Key.Escape);
                    _next = (_next + 1) % _buttons.Length;
                    _started = null;
                    return;
                case null:
                    return;
            }
            _started++;
        }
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
