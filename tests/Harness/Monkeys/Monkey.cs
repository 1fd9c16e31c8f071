using CountingHouse.App.Scenes;
using CountingHouse.Game.Ads.Campaign;
using CountingHouse.Game.Ads.VideoButton;
using CountingHouse.Game.BusinessMode.MiniGame;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Shell.Languages;
using CountingHouse.Game.Shell.RateUs;
using CountingHouse.Game.Shell.Settings;
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;
using CountingHouse.Services.Backend.Settings;
using CountingHouse.Services.RemoteShop.History;
using CountingHouse.Services.RewardedVideo;

namespace CountingHouse.Harness.Monkeys;

/// <summary>Does whatever a player and a machine could do to the game, at random. The same seed does the same again.</summary>
public sealed class Monkey
{
    private const int ActionsRemembered = 25;

    private readonly GameHarness _game;
    private readonly Random _random;
    private readonly MonkeyTally _tally;
    private readonly MonkeyHand _hand;
    private readonly IMonkeyBackend? _backend;
    private readonly int _firstEvent;
    private readonly Func<string>[] _repertoire;
    private readonly Queue<string> _recent = new();
    private double _seconds;
    private bool _mayRestart;
    private StageId? _bank;
    private int _purchases;
    private int _offlineFor;
    private (int Hired, int Assigned, int Promoted) _staff;
    private IBusinessModeMiniGameModel? _audits;
    private IUnaskedPanelQueue? _unaskedPanels;

    private Monkey(GameHarness game, Random random, MonkeyTally tally, IMonkeyBackend? backend)
    {
        (_game, _random, _tally, _backend) = (game, random, tally, backend);
        _firstEvent = backend?.EventsReceived ?? 0;
        _hand = new MonkeyHand(game, random, tally);
        game.FrameEnded += () => _seconds += game.Loop.Time.UnscaledDelta;
        (int Weight, Func<string> Action)[] weighted =
        [
            (220, _hand.Tap),
            (30, _hand.DoubleTap),
            (30, _hand.TapTwoAtOnce),
            (25, _hand.Hold),
            (10, () => _hand.HoldWhile(_random.Next(2) == 0 ? Escape : Pause)),
            (25, _hand.Drag),
            (12, _hand.TurnWheel),
            (20, Escape),
            (6, Resize),
            (6, Pause),
            (4, SetClock),
            (4, Stutter),
            (4, ComeIntoMoney),
            (4, ComeIntoGold),
            (3, ComeIntoReputation),
            (3, SwitchLanguage),
            (3, AskForRating),
            (6, ReloadDuringVideo),
            (3, GoOffline),
            (6, () => Wait(15)),
            (4, () => _mayRestart ? Restart() : Wait(1)),
            (4, () => _mayRestart ? Crash() : Wait(1)),
        ];
        // Only where events go out, so that a seed without a backend plays as it always has.
        if (backend is not null)
            weighted = [.. weighted, (12, () => _mayRestart ? CrashAfterSend(backend) : Wait(1))];
        _repertoire = [.. weighted.SelectMany(each => Enumerable.Repeat(each.Action, each.Weight))];
    }

    /// <summary>Plays one game, whose start the seed decides. The time that the proofs take does not count.</summary>
    /// <exception cref="MonkeyFinding">At the first thing that is wrong.</exception>
    /// <param name="backend">Where the game's events go; without one, nothing leaves the machine.</param>
    public static void Play(int seed, double minutes, MonkeyTally tally, IMonkeyBackend? backend = null)
    {
        using var folder = new TempFolder();
        if (backend is not null)
            File.WriteAllText(Path.Combine(folder.Path, BackendSettings.FileName), backend.Settings);
        var game = new GameHarness(new HeadlessPlatform(folder.Path, seed)) { AsksForRating = true };
        var (random, start) = (new Random(seed), MonkeyStart.For(seed));
        var monkey = new Monkey(game, random, tally, backend);
        try
        {
            start.Prepare(game, random);
            monkey.PlayFor(minutes * 60);
            tally.Purchases += monkey._purchases;
            tally.ManagersHired += monkey._staff.Hired;
            tally.ManagersAssigned += monkey._staff.Assigned;
            tally.ManagersPromoted += monkey._staff.Promoted;
            game.Dispose();
        }
        catch (Exception exception)
        {
            game.Loop.Dispose();
            throw new MonkeyFinding(seed, start, monkey._recent, exception);
        }
    }

    private void PlayFor(double seconds)
    {
        while (seconds > 0)
        {
            _game.FrameRate = Pick(60, 60, 30, 12);
            // A restart cures most ways of being stuck before a proof can see them.
            _mayRestart = Pick(true, false, false);
            // A proof clears away whatever the monkey was in the middle of, so some stretches are long.
            var stretch = Math.Min(seconds, Pick(60, 90, 300));
            for (_seconds = 0; _seconds < stretch; _tally.Actions++)
            {
                Do(Pick(_repertoire));
                // Half the actions follow on the heels of the last, while its transition is still running.
                if (_random.Next(2) == 0)
                    Do(() => Wait(1));
            }
            seconds -= _seconds;
            _purchases = Math.Max(_purchases, PurchasesSoFar());
            CountStaff();
            _tally.Seconds += _seconds;
            new WayBack(_game, _hand, Do).Prove();
            CheckEventNumbers();
            _tally.Proofs++;
        }
    }

    private void Do(Func<string> action)
    {
        if (_offlineFor > 0 && --_offlineFor == 0)
            _game.Platform.IsNetworkReachable = true;
        _recent.Enqueue(action());
        if (_recent.Count > ActionsRemembered)
            _recent.Dequeue();
        _tally.ErrorsByRule += _game.CheckHealth();
        if (_game.IsInBank && _game.Get<IGameWorldModel>().Stage is var bank)
        {
            _tally.BankSwitches += bank > _bank ? 1 : 0;
            _bank = bank;
        }
        if (_game.Loop.IsQuitRequested)
            Do(Restart);
        WatchAudits();
        WatchNewBank();
    }

    /// <summary>A bank that has just loaded may be about to begin a tutorial: the rating question is asked now and then.</summary>
    private void WatchNewBank()
    {
        if (!_game.IsInBank || _game.Get<IUnaskedPanelQueue>() is var unasked && unasked == _unaskedPanels)
            return;
        _unaskedPanels = unasked;
        _game
            .Get<IPanelManagementService>()
            .OnPanelOpened.Where(type => type == typeof(RateUsPanelView))
            .Subscribe(_ => _tally.RatingQuestions++);
        // Whether the question was due, or asked, as the tutorial took the screen.
        // One that began as the bank loaded counts too.
        var rating = _game.Get<IRateUsPersistence>();
        _game
            .Get<ITutorialModeModel>()
            .IsActive.DistinctUntilChanged()
            .IfTrue()
            .Where(_ => !rating.HasSeenRateUsPanel.Value)
            .Subscribe(_ => Count(_tally.RatingDueAtTutorialStarts));
        if (_random.Next(3) == 0)
            Do(AskForRatingAtOnce);
    }

    /// <summary>By the tutorial that runs or is about to: they come one after another, so the first not done.</summary>
    private void Count(SortedDictionary<string, int> byTutorial)
    {
        var tutorials = _game.Get<ITutorialCollectionModel>().All.Where(each => !each.IsCompleted).ToList();
        var name = tutorials.Count == 0 ? "none" : tutorials.Min(each => each.TutorialId).ToString();
        byTutorial[name] = byTutorial.GetValueOrDefault(name) + 1;
    }

    private void CountStaff()
    {
        if (!_game.IsInBank)
            return;
        var managers = _game.Get<IManagerCollectionModel>().Managers;
        _staff = (
            Math.Max(_staff.Hired, managers.Count(manager => manager.Unlocked.Value)),
            Math.Max(_staff.Assigned, managers.Count(manager => manager.Assignment.IsAssigned.Value)),
            Math.Max(_staff.Promoted, managers.Count(manager => manager.Upgrade.Rank.Value > 1))
        );
    }

    /// <summary>Each bank has audits of its own.</summary>
    private void WatchAudits()
    {
        if (!_game.IsInBank || _game.Get<IBusinessModeMiniGameModel>() is var audits && audits == _audits)
            return;
        _audits = audits;
        audits.OnMiniGameStarted.Subscribe(_ => _tally.AuditsPlayed++);
    }

    private string Wait(double atMost)
    {
        var seconds = _random.NextDouble() * atMost;
        _game.Run(seconds);
        return $"wait {seconds:0.00} s";
    }

    private string Escape()
    {
        _game.PressKey(Key.Escape);
        return "Escape";
    }

    private string Resize()
    {
        // The window keeps the picture's proportions.
        var height = _random.Next(Screen.DesignHeight / 2, 2161);
        _game.Loop.Screen.Resize(height * Screen.DesignWidth / Screen.DesignHeight, height);
        _game.Step();
        return $"resize to {_game.Loop.Screen.Size}";
    }

    private string Pause()
    {
        var away = AnyTime();
        _game.PauseFor(away);
        _game.Step();
        return $"pause for {away}";
    }

    private string SetClock()
    {
        var jump = AnyTime() * Pick(1, -1);
        var whilePaused = Pick(true, false);
        _game.Loop.SetPaused(whilePaused);
        _game.Clock.UtcNow += jump;
        _game.Loop.SetPaused(false);
        _game.Step();
        return $"move the clock by {jump}{(whilePaused ? " while paused" : "")}";
    }

    /// <summary>A machine that hangs, or sleeps without telling anybody.</summary>
    private string Stutter()
    {
        var frame = AnyTime();
        _game.StepBy(frame.TotalSeconds);
        return $"a frame of {frame}";
    }

    /// <summary>Stands in for the hours that a player would save up, so that the monkey gets to buy things.</summary>
    private string ComeIntoMoney()
    {
        if (!_game.IsInBank || _game.Get<ITutorialModeModel>().IsActive.Value)
            return Wait(1);
        var cash = _game.Currency(CurrencyType.Cash);
        var price = Pick<IComponentModel>([.. _game.BankComponents]).UpgradeModel.Cost.Value;
        cash.SetAmount(Math.Max(cash.Amount.Value, price));
        return $"cash becomes {cash.Amount.Value}";
    }

    /// <summary>Gold, a key and light bulbs, so that the shop's offers, chests and managers' levels are within reach of its taps.</summary>
    private string ComeIntoGold()
    {
        if (!_game.IsInBank || _game.Get<ITutorialModeModel>().IsActive.Value)
            return Wait(1);
        _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Shop].Unlock();
        var gold = _game.Currency(CurrencyType.Premium);
        gold.SetAmount(Math.Max(gold.Amount.Value, 400));
        var bulbs = _game.Currency(CurrencyType.LightBulbs);
        bulbs.SetAmount(Math.Max(bulbs.Amount.Value, 2000));
        _game.Item(GameItemType.RegularManagerChestKey).AddAmount(1);
        return $"gold becomes {gold.Amount.Value}, and a key";
    }

    /// <summary>The rating question becomes due again, as for a player who has never been asked.</summary>
    private string AskForRating() => _random.Next(2) == 0 ? AskForRatingAtOnce() : AskForRatingLater();

    private string AskForRatingLater()
    {
        if (!_game.IsInBank)
            return Wait(1);
        _game.Get<IRateUsPersistence>().HasSeenRateUsPanel.Value = false;
        return "make the rating question due again";
    }

    /// <summary>Whatever else goes on, as the debug options do.</summary>
    private string AskForRatingAtOnce()
    {
        if (!_game.IsInBank)
            return Wait(1);
        if (_game.Get<IUnaskedPanelQueue>().IsHeld.Value)
            Count(_tally.RatingQuestionsInTutorials);
        _game.Get<IRateUsPersistence>().HasSeenRateUsPanel.Value = false;
        _game.Get<IDebugRateUsModifier>().ForceOpen();
        return "ask for a rating at once";
    }

    /// <summary>A video started as a player starts one, and the game reloaded or ended while it plays.</summary>
    private string ReloadDuringVideo()
    {
        if (!_game.IsInBank || _game.Get<ITutorialModeModel>().IsActive.Value)
            return Wait(1);
        var videos = _game.Get<IRewardedVideoService>();
        if (videos.State.Value != RewardedVideoState.Started && !StartVideo(videos))
            return "find no video to start";
        _game.Run(_random.NextDouble() * 2);
        _tally.ReloadsDuringVideos++;
        return Pick(0, 1, 2, 3) switch
        {
            0 when _mayRestart => $"during a video, {Restart()}",
            1 when _mayRestart => $"during a video, {Crash()}",
            2 => Reload(scenes => scenes.ReloadGame(), "reload the game, as a new language does, during a video"),
            _ => Reload(scenes => scenes.ReloadLevel(), "reload the bank, as a switch does, during a video"),
        };
    }

    private bool StartVideo(IRewardedVideoService videos)
    {
        if (FindVideoButton() is not { } button)
        {
            // The boost's panel has one, once the bank is in view.
            _game.Get<IPanelManagementService>().CloseAllPanels();
            _game.Run(0.5);
            if (_game.FindAll<OpenAdCampaignPanelView>().Find(open => _game.CanTap(open.Node)) is not { } open)
                return false;
            _game.Tap(open);
            _game.Run(0.6);
            if (FindVideoButton() is not { } inPanel)
                return false;
            button = inPanel;
        }
        // The first tap may only ask for one to be loaded.
        for (var tries = 0; tries < 3 && videos.State.Value != RewardedVideoState.Started; tries++)
        {
            if (_game.CanTap(button.Button.Node))
                _game.Tap(button.Button);
            else if (_game.CanTap(button.Overlay.Node))
                _game.Tap(button.Overlay);
            _game.Run(0.5);
        }
        return videos.State.Value == RewardedVideoState.Started;
    }

    private RewardedVideoButtonView? FindVideoButton() =>
        _game
            .FindAll<RewardedVideoButtonView>()
            .Find(each => _game.CanTap(each.Button.Node) || _game.CanTap(each.Overlay.Node));

    private string Reload(Action<ISceneManagementService> reload, string what)
    {
        reload(_game.Get<ISceneManagementService>());
        _game.WaitForBank();
        return what;
    }

    /// <summary>
    /// The weeks that a player would take to rise to the managers, who come with their tutorial and bring the
    /// business and its audits, each as the game itself unlocks them. Beyond that reputation is earned: customers of
    /// a far higher level than the bank would take longer at its desks than a proof waits.
    /// </summary>
    private string ComeIntoReputation()
    {
        if (!_game.IsInBank || _game.Get<ITutorialModeModel>().IsActive.Value)
            return Wait(1);
        var data = _game.Get<IReputationData>();
        var current = _game.Get<IReputationLevelModel>().ReputationLevel.Value;
        var level = Math.Min(current + 1, Math.Max(current, ManagerUnlockConstants.ManagerUnlockReputationLevel));
        var reputation = _game.Currency(CurrencyType.Reputation);
        reputation.SetAmount(Math.Max(reputation.Amount.Value, data.GetReputationValueForLevel(level)));
        // The celebration's close may start a tutorial, and be the close that asks for a rating as well.
        if (_random.Next(2) == 0)
            _game.Get<IRateUsPersistence>().HasSeenRateUsPanel.Value = false;
        return $"reputation reaches level {level}";
    }

    /// <summary>As a player does it: the gear, the language button, and one of the languages, which reloads the game.</summary>
    private string SwitchLanguage()
    {
        if (_game.FindAll<OpenSettingsPanelView>().Find(gear => _game.CanTap(gear.Node)) is not { } gear)
            return _hand.Tap();
        _game.Tap(gear);
        _game.Run(0.6);
        if (_game.FindAll<SettingsPanelView>() is not [var settings] || !_game.CanTap(settings.LanguageButton.Node))
            return "tap the settings gear";
        _game.Tap(settings.LanguageButton);
        _game.Run(0.6);
        var choices = _game.FindAll<LanguagePanelItemView>().FindAll(item => _game.CanTap(item.SelectButton.Node));
        if (choices.Count == 0)
            return "open the languages";
        var choice = Pick<LanguagePanelItemView>([.. choices]);
        var name = choice.ButtonText.PlainText;
        _game.Tap(choice.SelectButton);
        _tally.LanguageSwitches++;
        return $"switch the language to {name}";
    }

    /// <summary>No network for a stretch of actions, through which the game may be quit or paused.</summary>
    private string GoOffline()
    {
        _game.Platform.IsNetworkReachable = false;
        _offlineFor = _random.Next(5, 200);
        _tally.OfflineStretches++;
        return $"go offline for {_offlineFor} actions";
    }

    private string Restart()
    {
        var away = AnyTime();
        var kept = _game.IsInBank && !_game.Get<ITutorialModeModel>().IsActive.Value ? Progress.Of(_game) : null;
        _game.Quit(away);
        _game.Launch();
        _tally.Restarts++;
        if (kept is not null && _random.Next(2) == 0)
        {
            _game.WaitForBank();
            Progress.Of(_game).MustInclude(kept);
        }
        return $"restart after {away}";
    }

    private string Crash()
    {
        var away = AnyTime();
        _game.Crash(away);
        _game.Launch();
        _tally.Crashes++;
        return $"crash, and start after {away}";
    }

    /// <summary>
    /// The game is killed as soon as an event has reached the server, before its reply may have come back. Events are
    /// sent now and then, so there may be none to wait for.
    /// </summary>
    private string CrashAfterSend(IMonkeyBackend backend)
    {
        var sent = backend.EventsReceived;
        // Most events follow what the player does, so a few taps bring one about.
        var taps = new List<string>();
        for (var tap = 0; tap < 4 && backend.EventsReceived == sent; tap++)
        {
            taps.Add(_hand.Tap());
            var watch = System.Diagnostics.Stopwatch.StartNew();
            while (backend.EventsReceived == sent && watch.Elapsed < TimeSpan.FromSeconds(1))
            {
                Thread.Sleep(2);
                _game.StepBy(0.05);
            }
        }
        var after = string.Join(", ", taps);
        if (backend.EventsReceived == sent)
            return $"{after}, and no event goes out";
        _tally.CrashesAfterSends++;
        return $"{after}; as an event arrives, {Crash()}";
    }

    /// <summary>An event that went out just before a kill may come again with its id; two ids under one number are a fault.</summary>
    private void CheckEventNumbers()
    {
        if (_backend is null)
            return;
        var twice = _backend
            .Events.Skip(_firstEvent)
            .Distinct()
            .GroupBy(received => received.Number)
            .FirstOrDefault(number => number.Count() > 1);
        if (twice is not null)
            throw new InvalidOperationException(
                $"The event number {twice.Key} was given to {twice.Count()} events: {string.Join(", ", twice.Select(e => e.Id))}."
            );
    }

    private int PurchasesSoFar() => _game.IsInBank ? _game.Get<IRemoteShopPurchaseHistoryModel>().All.Count : 0;

    /// <summary>From a second to some months, with each order of magnitude as likely as the next.</summary>
    private TimeSpan AnyTime() => TimeSpan.FromSeconds(Math.Round(Math.Pow(10, 7 * _random.NextDouble())));

    private T Pick<T>(params ReadOnlySpan<T> choices) => choices[_random.Next(choices.Length)];
}
