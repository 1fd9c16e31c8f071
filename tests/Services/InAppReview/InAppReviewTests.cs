using CountingHouse.Game.Shell.RateUs;
using CountingHouse.Services.InAppReview;
using CountingHouse.Tests.Services.Backend;

namespace CountingHouse.Tests.Services.InAppReview;

public sealed class InAppReviewTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly CompositeDisposer _scope = new();
    private readonly LocalReviewManager _manager = new() { FramesToAnswer = 2 };
    private readonly NativeInAppReviewAndroid _review;

    public InAppReviewTests()
    {
        _review = new NativeInAppReviewAndroid(() => _manager, _scope);
        _review.Initialize();
    }

    public void Dispose()
    {
        _scope.Dispose();
        _rig.Dispose();
    }

    private static List<string> Watch(IPromise<Unit> promise)
    {
        var outcome = new List<string>();
        promise.Then(_ => outcome.Add("resolved"), error => outcome.Add(error.Message));
        return outcome;
    }

    [Theory]
    [InlineData(ReviewErrorCode.NoError, ReviewErrorCode.NoError, "resolved", 1)]
    [InlineData(ReviewErrorCode.ErrorRequestFlowFailed, ReviewErrorCode.NoError, "ErrorRequestFlowFailed", 0)]
    [InlineData(ReviewErrorCode.NoError, ReviewErrorCode.ErrorLaunchFlowFailed, "ErrorLaunchFlowFailed", 1)]
    public void A_request_asks_for_a_token_then_launches_with_it_and_a_refused_token_launches_nothing(
        ReviewErrorCode requestError,
        ReviewErrorCode launchError,
        string expected,
        int launches
    )
    {
        (_manager.RequestError, _manager.LaunchError) = (requestError, launchError);

        var outcome = Watch(_review.RequestReview());
        _rig.Step();
        Assert.Empty(outcome);
        _rig.Step(5);

        Assert.Equal([expected], outcome);
        Assert.Equal(launches, _manager.Launches.Count);
        if (launches > 0)
            Assert.Equal("review-1", _manager.Launches[0].Token);
    }

    [Fact]
    public void A_second_request_abandons_the_first_whose_promise_never_settles()
    {
        var first = Watch(_review.RequestReview());
        _rig.Step();
        var second = Watch(_review.RequestReview());
        _rig.Step(10);

        Assert.Empty(first);
        Assert.Equal(["resolved"], second);
        Assert.Equal("review-2", Assert.Single(_manager.Launches).Token);
    }

    [Fact]
    public void The_native_flow_counts_as_seen_once_the_review_settles_and_a_failure_opens_the_store_page()
    {
        var model = new Model { CanReceive = { Value = true } };
        var log = new ListLogger();
        var config = new RateUsConfig(5, true, true, RewardDelaySeconds: 1, StorePageUrl: "https://store/bank");
        new NativeRateUsController(model, _review, config, _rig.Platform, log, _scope).Initialize();

        // Asked again before the first settles: the service keeps the later request only.
        model.Open();
        _rig.Step();
        model.Open();
        _rig.Step(10);
        Assert.Equal(1, model.SeenCount);
        Assert.Empty(_rig.Platform.OpenedUrls);
        Assert.Equal(0, model.Rewards);
        _rig.Run(1.2);
        Assert.Equal(1, model.Rewards);

        _manager.RequestError = ReviewErrorCode.ErrorRequestFlowFailed;
        model.Open();
        _rig.Step(10);
        Assert.Equal(2, model.SeenCount);
        Assert.Equal(["In App Review Failed"], log.Errors);
        Assert.Equal(["https://store/bank"], _rig.Platform.OpenedUrls);
        _rig.Run(1.2);
        Assert.Equal(1, model.Rewards);
    }

    private sealed class Model : IRateUsModel
    {
        private readonly Signal<Unit> _open = new();

        public ReactiveProperty<bool> CanReceive { get; } = new(false);
        public int SeenCount { get; private set; }
        public int Rewards { get; private set; }
        public IObservable<Unit> OnOpenReview => _open;
        public IReadOnlyReactiveProperty<bool> CanReceiveReward => CanReceive;
        public double GemRewardAmount => 5;
        public bool ShowStars => true;
        public float RewardDelaySeconds => 1;

        public void Open() => _open.OnNext(Unit.Default);

        public void SetHasSeenPanel() => SeenCount++;

        public void ReceiveReward()
        {
            Rewards++;
            CanReceive.Value = false;
        }
    }
}
