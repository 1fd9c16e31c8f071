/*
 * Exercises review requests at three levels: the Android and iPhone services, the controller that
 * reacts to the rate-us model, and the whole game. A LocalReviewManager answers in place of the
 * store, after a set number of frames on the Android path, so tests step the rig between asking
 * and checking. Watch turns a promise into a list that is empty while the promise is pending and
 * then holds "resolved" or the error message.
 */
using CountingHouse.App.Device;
using CountingHouse.Foundation.Utilities.Device;
using CountingHouse.Game.Shell.RateUs;
using CountingHouse.Harness;
using CountingHouse.Services.InAppReview;
using CountingHouse.Tests.Services.Backend;

namespace CountingHouse.Tests.Services.InAppReview;

public sealed class InAppReviewTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly CompositeDisposer _scope = new();
    /// <summary>
    /// Two frames for an answer leave a moment in which a request is pending, which the tests on
    /// overlapping requests depend on.
    /// </summary>
    private readonly LocalReviewManager _manager = new() { FramesToAnswer = 2 };
    private readonly NativeInAppReviewAndroid _review;

    public InAppReviewTests()
    {
        _review = new NativeInAppReviewAndroid(() => _manager, _scope);
        _review.Initialize();
    }

    public void Dispose()
    {
        // The scope goes first, so what is tied to it is released while the rig still exists.
        _scope.Dispose();
        _rig.Dispose();
    }

    private static List<string> Watch(IPromise<Unit> promise)
    {
        var outcome = new List<string>();
        promise.Then(_ => outcome.Add("resolved"), error => outcome.Add(error.Message));
        return outcome;
    }

    /// <summary>
    /// A failed launch still counts as one launch, because the dialog was asked for; a failed token
    /// request stops before that.
    /// </summary>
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
        // One frame is too few for an answer of two, so nothing may have settled yet. The five
        // that follow cover the token and the dialog, 2 + 2 frames.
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
        // One frame in, the first token is still on its way when the second request arrives.
        _rig.Step();
        var second = Watch(_review.RequestReview());
        _rig.Step(10);

        // The abandoned promise neither resolves nor rejects, so a caller must not hold anything
        // open until it settles.
        Assert.Empty(first);
        Assert.Equal(["resolved"], second);
        // Tokens are numbered by request: review-1 was asked for, yet the only launch uses
        // review-2.
        Assert.Equal("review-2", Assert.Single(_manager.Launches).Token);
    }

    [Fact]
    public void The_native_flow_counts_as_seen_once_the_review_settles_and_a_failure_opens_the_store_page()
    {
        var model = new Model { CanReceive = { Value = true } };
        var log = new ListLogger();
        _rig.Platform.Kind = RuntimePlatform.Android;
        var store = new AppStoreHelper(new AppStoreConfig("com.example.bank", "1", "debug"), _rig.Platform);
        new NativeRateUsController(model, _review, store, log, _scope).Initialize();

        // Asked again before the first settles: the service keeps the later request only.
        model.Open();
        _rig.Step();
        model.Open();
        _rig.Step(10);
        // Two openings count as seen once, because the count follows a settled promise and the
        // first one stays pending.
        Assert.Equal(1, model.SeenCount);
        Assert.Empty(_rig.Platform.OpenedUrls);
        // The reward waits for the model's delay of 1 second, which the frames stepped so far do
        // not reach; the run of 1.2 seconds goes past it.
        Assert.Equal(0, model.Rewards);
        _rig.Run(1.2);
        Assert.Equal(1, model.Rewards);

        // From here the token is refused. The panel still counts as seen, and the player is sent
        // to the store page instead.
        _manager.RequestError = ReviewErrorCode.ErrorRequestFlowFailed;
        model.Open();
        _rig.Step(10);
        Assert.Equal(2, model.SeenCount);
        Assert.Equal(["In App Review Failed"], log.Errors);
        Assert.Equal(["market://details?id=com.example.bank"], _rig.Platform.OpenedUrls);
        _rig.Run(1.2);
        // Receiving the first reward cleared CanReceive, so waiting past the delay again adds no
        // second one.
        Assert.Equal(1, model.Rewards);
    }

    [Fact]
    public void On_an_iphone_the_prompt_is_asked_for_once_a_request_and_the_later_of_two_requests_is_the_one_that_settles()
    {
        var review = new NativeInAppReviewIos(_manager, _scope);
        // No stepping is needed here: the prompt answers during the call, and the token and launch
        // path is not used.
        Assert.Equal(["resolved"], Watch(review.RequestReview()));
        Assert.Equal(1, _manager.StoreReviews);
        Assert.Empty(_manager.Launches);

        var calls = new List<Signal<Unit>>();
        var slow = new NativeInAppReviewIos(new SlowStoreReview(calls), _scope);
        var first = Watch(slow.RequestReview());
        var second = Watch(slow.RequestReview());
        // Both prompts answer, the abandoned one included, and its answer must not settle the
        // first promise.
        calls.ForEach(call => call.OnNext(Unit.Default));
        Assert.Equal((0, 1), (first.Count, second.Count));
        var refused = Watch(slow.RequestReview());
        // The last signal belongs to the third request, and its error message reaches the promise
        // unchanged.
        calls[^1].OnError(new InvalidOperationException("no prompt"));
        Assert.Equal(["no prompt"], refused);
    }

    [Theory]
    [InlineData(RuntimePlatform.Android)]
    [InlineData(RuntimePlatform.Iphone)]
    public void A_yes_in_the_game_asks_the_review_service_for_a_token_and_then_its_dialog_on_every_platform(
        RuntimePlatform kind
    )
    {
        using var game = new GameHarness { AsksForRating = true };
        game.Platform.Kind = kind;
        game.Play();
        // In the harness the token-based service is used on iPhone too, which is why StoreReviews
        // must stay at 0 for both rows.
        Assert.IsType<NativeInAppReviewAndroid>(game.Get<INativeInAppReviewService>());
        var manager = game.Get<LocalReviewManager>();

        game.Get<IDebugRateUsModifier>().ForceOpen();
        game.Tap(game.WaitFor<RateUsPanelView>().YesButton);
        game.Run(1);

        Assert.Equal(
            (1, "review-1", 0),
            (manager.Requests, Assert.Single(manager.Launches).Token, manager.StoreReviews)
        );
        Assert.Empty(game.Platform.OpenedUrls);
    }

    /// <summary>
    /// Hands each request a signal of its own and keeps it in the caller's list, so a test decides
    /// when and how the prompt answers.
    /// </summary>
    private sealed class SlowStoreReview(List<Signal<Unit>> calls) : IStoreReview
    {
        public IObservable<Unit> RequestReview()
        {
            calls.Add(new Signal<Unit>());
            return calls[^1];
        }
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

        /// <summary>
        /// Clearing CanReceive makes the reward a single one until a test sets it again.
        /// </summary>
        public void ReceiveReward()
        {
            Rewards++;
            CanReceive.Value = false;
        }
    }
}
