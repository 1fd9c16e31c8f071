using CountingHouse.App.Time.Countdowns;
using CountingHouse.Game.World.Durations;

namespace CountingHouse.Tests.Game.World;

public sealed class DurationTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();
    private readonly DurationSavegame _record = new();
    private readonly IDurationModel _duration;

    public DurationTests() => _duration = Load();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_counts_down_is_extended_and_completes()
    {
        Assert.True(_duration.IsReset.Value);
        _duration.StartNowUtc(60);
        Expect(isActive: true, startsIn: 0, endsIn: 60);

        _game.StepBy(40);
        _duration.ExtendBySeconds(30);
        _duration.ExtendBySeconds(-5);
        Expect(isActive: true, startsIn: 0, endsIn: 50);
        Assert.Equal(90, (_record.EndsAt - _record.StartsAt).TotalSeconds);
        Assert.False(_duration.IsCompleted.Value);

        _game.StepBy(50.1);
        Expect(isActive: false, startsIn: 0, endsIn: 0);
        Assert.True(_duration.IsCompleted.Value);

        _duration.ChangeDuration(500);
        _duration.ExtendBySeconds(30);
        Expect(isActive: true, startsIn: 0, endsIn: 30);
        _duration.ChangeDuration(10);
        Assert.Equal((10, 10), (_duration.EndsInSeconds.Value, _duration.DurationSeconds.Value));
    }

    [Fact]
    public void A_scheduled_one_counts_down_to_its_start_first()
    {
        _duration.StartAtUtc(_game.Clock.UtcNow.AddSeconds(30), 60);
        _game.StepBy(10);
        Expect(isActive: false, startsIn: 20, endsIn: 0);
        Assert.False(_duration.IsCompleted.Value);

        _game.StepBy(20.001);
        Expect(isActive: true, startsIn: 0, endsIn: 60);
    }

    [Theory]
    [InlineData(-10, true)]
    [InlineData(10, false)]
    public void Skipping_ends_it_for_good(double startsIn, bool isCompleted)
    {
        _duration.StartAtUtc(_game.Clock.UtcNow.AddSeconds(startsIn), 60);

        _duration.Skip();
        Expect(isActive: false, startsIn: 0, endsIn: 0);
        _game.StepBy(15);
        Assert.Equal((false, isCompleted), (_duration.IsActive.Value, _duration.IsCompleted.Value));

        _duration.Reset();
        _game.Step();
        Assert.Equal((true, false), (_duration.IsReset.Value, _duration.IsCompleted.Value));
    }

    [Fact]
    public void An_empty_one_starts_and_ends_within_the_call()
    {
        var activity = _duration.IsActive.Record();

        _duration.StartNowUtc(0);
        _game.Step();

        Assert.Equal([false, true, false], activity);
        Assert.False(_duration.IsCompleted.Value);
    }

    [Theory]
    [InlineData(45, 15)]
    [InlineData(3600, 0)]
    public void A_stored_one_has_run_on_while_the_game_was_closed(double away, double left)
    {
        _duration.StartNowUtc(60);
        var stored = (_record.StartsAt, _record.EndsAt);
        _duration.Dispose();
        _game.Clock.Advance(TimeSpan.FromSeconds(away));

        var loaded = Load();

        Assert.Equal(
            (left > 0, left == 0, left),
            (loaded.IsActive.Value, loaded.IsCompleted.Value, loaded.EndsInSeconds.Value)
        );
        Assert.Equal(stored, (_record.StartsAt, _record.EndsAt));
    }

    private IDurationModel Load() =>
        _game
            .Get<IDurationFactory>()
            .Create(
                _game.Get<IDurationPersistenceFactory>().Create(_record, _game.Get<IDisposer>()),
                EngineTimeType.RealTime
            );

    private void Expect(bool isActive, double startsIn, double endsIn) =>
        Assert.Equal(
            (isActive, startsIn, endsIn),
            (
                _duration.IsActive.Value,
                Math.Round(_duration.StartsInSeconds.Value, 2),
                Math.Round(_duration.EndsInSeconds.Value, 2)
            )
        );
}
