/*
 * Lets whole banks run in simulated time and watches the cash and the figures in them. One test
 * compares what is earned with the rate the game computes, one looks for figures inside obstacles,
 * and one for figures that move without moving their legs. The last two collect the figures anew
 * for each sample, because customers come and go, and carry what they need from the sample before
 * in a dictionary keyed by figure.
 */
using CountingHouse.Game.Actors.Figures;
using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.Banks.Plans;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Income;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.World;

namespace CountingHouse.Tests.Game.Banks;

public sealed class LivingBankTests
{
    /// <summary>
    /// Three stages by two states of building give six cases for each test that uses them.
    /// </summary>
    public static MatrixTheoryData<StageId, BankProgress> BanksNewAndComplete =>
        new([StageId.Stage_0, StageId.Stage_1, StageId.Stage_2], [BankProgress.Opened, BankProgress.Complete]);

    [Theory, MemberData(nameof(BanksNewAndComplete))]
    public void Ten_minutes_earn_about_the_computed_rate_and_lose_no_cart(StageId stage, BankProgress progress)
    {
        using var game = GameHarness.Start().EnterBank(stage).BuildBank(progress);
        // As slowly as the window draws while another has the focus.
        game.FrameRate = 10;
        var cash = game.Get<ICurrencyCollectionProvider>()[CurrencyType.Cash].Amount;

        // The first minute fills the queues and the desks.
        game.Run(60);
        var start = cash.Value;
        // Nine minutes are counted here, which with the one already run makes ten; they are the
        // 540 seconds that the earnings are divided by below.
        for (var minute = 1; minute < 10; minute++)
        {
            var before = cash.Value;
            game.Run(60);
            Assert.True(cash.Value > before, $"Nothing was earned in minute {minute}");
        }

        var rate = game.Get<IRegionIdleCashCalculationModel>().GetIdleCashPerSecond(RegionId.Region_0).Record()[^1];
        // The ratio of earned to computed may be a quarter off either way: at a rate of 2 a
        // second, 1080 is expected and 810 to 1350 passes.
        Assert.InRange((cash.Value - start) / 540 / rate, 0.75, 1.25);
        Assert.Equal(
            game.BankComponents.Count(component =>
                component is { Kind: ComponentKind.CashCart, IsUnlocked.Value: true }
            ),
            game.Loop.Scenes.Active.Root.FindAllInChildren<Figure>().Count(figure => figure.PushesCart)
        );
    }

    [Theory, MemberData(nameof(BanksNewAndComplete))]
    public void Nobody_walks_through_anything_and_customers_face_their_teller(StageId stage, BankProgress progress)
    {
        using var game = GameHarness.Start().EnterBank(stage).BuildBank(progress);
        game.FrameRate = 20;
        var root = game.Loop.Scenes.Active.Root;
        var obstacles = root.FindAllInChildren<NavObstacle>();
        var counters = root.FindAllInChildren<InteractionPointComponent>()
            .FindAll(point => point is { Interaction: Interaction.DepositCash, IsAvailable: true });
        var (lastSeen, served) = (new Dictionary<Figure, Vector3>(), new HashSet<int>());

        // 600 samples of two steps at 20 a second cover one minute of play.
        for (var sample = 0; sample < 600; sample++)
        {
            game.Step(2);
            foreach (var figure in root.FindAllInChildren<Figure>().Where(figure => !figure.WorksAtDesk))
            {
                var (position, onPlan) = (
                    figure.Node.Position,
                    figure.Node.Position + BankPlan.Of(stage).Centre.Position
                );
                // A point 1.6 ahead of the figure, used to test the front of the cart it pushes as
                // well as the figure itself.
                var cartFront = figure.Node.TransformPoint(new(0, 0, 1.6f));
                Assert.False(
                    obstacles.Exists(obstacle =>
                        figure.PushesCart
                            ? obstacle.Covers(position) || obstacle.Covers(cartFront)
                            : obstacle.Covers(position, 0.3f)
                    ),
                    $"{figure.Node.Path} is in something at {onPlan}, facing {figure.Node.Forward}"
                );

                // Facing is judged only for a figure at a counter that has not moved since the
                // last sample, so one that is still arriving or already leaving is not held to it.
                var counter = counters.Find(point => Vector3.Distance(point.DefaultPosition, position) < 0.1f);
                if (counter is not null && lastSeen.GetValueOrDefault(figure) == position)
                {
                    var desk = counter.Node.Parent!.Position;
                    // The dot product of two unit vectors is the cosine of the angle between them,
                    // so 0.9 allows about 26 degrees; the upper limit lies above 1 to leave room
                    // for rounding.
                    Assert.InRange(Vector3.Dot(figure.Node.Forward, Vector3.Normalize(desk - position)), 0.9f, 1.01f);
                    served.Add(counter.Slot);
                }
                lastSeen[figure] = position;
            }
        }
        // Without this the facing check could pass by never being reached: each open counter must
        // have had someone standing at it.
        Assert.Equal(counters.Count, served.Count);
    }

    [Theory, InlineData(StageId.Stage_0, 144), InlineData(StageId.Stage_1, 60), InlineData(StageId.Stage_2, 60)]
    public void Nobody_slides_without_stepping(StageId stage, int frameRate)
    {
        const float LongestStep = 1;
        using var game = GameHarness.Start().EnterBank(stage).BuildBank(BankProgress.Complete);
        game.FrameRate = frameRate;
        // Only those seen in the last frame: a customer's body is hidden between one visit and the next.
        var walkers = new Dictionary<Figure, (Vector3 Position, float SinceStep)>();
        var (appearances, pushesCart) = (0, false);

        for (var frame = 0; frame < 30 * frameRate; frame++)
        {
            game.Step();
            var seen = new Dictionary<Figure, (Vector3 Position, float SinceStep)>();
            foreach (var figure in game.Loop.Scenes.Active.Root.FindAllInChildren<Figure>())
            {
                var (position, swing) = (figure.Node.Position, MathF.Abs(figure.Posture.Legs.X));
                // A figure absent from the last frame starts from where it is now with nothing
                // travelled, so the jump to a new entrance is no slide. It counts as an appearance
                // again each time it returns.
                if (!walkers.TryGetValue(figure, out var last))
                {
                    (last, pushesCart) = ((position, 0), pushesCart || figure.PushesCart);
                    appearances += figure.WorksAtDesk ? 0 : 1;
                }
                var moved = Vector3.Distance(last.Position, position);
                // Distance adds up until the legs swing past 15, which sets it back to 0. At 0.02
                // a frame with the legs hardly moving, the limit of 1 is passed after some 50
                // frames.
                var sinceStep = swing > 15 ? 0 : last.SinceStep + moved;
                // Legs that are quite still fail at once above 0.05 in a single frame, which is 3
                // a second at 60 frames and 7.2 at 144.
                if (sinceStep > LongestStep || (swing == 0 && moved > 0.05f))
                    Assert.Fail($"{figure.Node.Path} slid {sinceStep}, at {moved * frameRate} a second");
                seen[figure] = (position, sinceStep);
            }
            // Replaced rather than merged, which is what forgets the figures that were not seen in
            // this frame.
            walkers = seen;
        }
        // These two keep the test from passing on an empty bank: a cart must have been pushed, and
        // figures must have come in more than 20 times.
        Assert.True(pushesCart);
        Assert.True(appearances > 20);
    }
}
