using CountingHouse.Game.Actors.Navigation.Locations;
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.BusinessMode.Animation;
using CountingHouse.Game.BusinessMode.Data;
using CountingHouse.Game.BusinessMode.Panels;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.Presentation.Dialogs;
using CountingHouse.Game.Shell.Languages;
using CountingHouse.Game.Shell.Settings;
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Game.Tutorials.Dialog;
using CountingHouse.Game.Tutorials.Flows;
using CountingHouse.Game.Tutorials.Steps;
using CountingHouse.Game.Tutorials.Steps.Actions;
using CountingHouse.Game.Tutorials.Steps.Bounds;
using CountingHouse.Game.Tutorials.Steps.Pointing;
using CountingHouse.Game.Tutorials.Steps.Waits;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Tests.Game.Tutorials;

/// <summary>The kinds of step that the first tutorial has no use for.</summary>
public sealed class TutorialStepTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();
    private readonly CompositeDisposer _owner = new();
    private readonly List<object> _completed = [];
    private int _made;

    public void Dispose()
    {
        _owner.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void Gifts_arrive_at_once_and_cover_the_price_of_the_moment()
    {
        var cover = Make<CoverUpgradeCostTutorialStep>(1, CurrencyType.Cash, EconomyTransactionSource.Untracked);
        _game.OpenArea(AreaId.VaultRoom);
        _game.SetCash(0);
        _game.Tap(_game.Tile(1).SelectButton);
        cover.Start();
        Assert.Equal(_game.SelectedComponent.UpgradeModel.Cost.Value, _game.AmountOf(GameItemType.Cash));

        var gold = _game.AmountOf(GameItemType.PremiumCurrency);
        Make<GiveRewardTutorialStep>(GameItemType.PremiumCurrency, 0, 7.0, RewardFeedbackType.Silent).Start();
        Assert.Equal((gold + 7, 2), (_game.AmountOf(GameItemType.PremiumCurrency), _completed.Count));
    }

    [Fact]
    public void Input_can_be_handed_back_for_a_while()
    {
        foreach (var isEnabled in new[] { false, true })
        {
            Make<ToggleUserInputTutorialStep>(isEnabled).Start();
            Assert.Equal(!isEnabled, _game.Get<ITutorialArrowModel>().IsInputBlocked);
        }
    }

    [Fact]
    public void Waiting_for_a_closed_panel_is_not_waiting_for_its_closing()
    {
        var opened = Make<WaitUntilPanelIsOpenedTutorialStep<SettingsPanelView>>();
        var closed = Make<WaitUntilPanelIsClosedTutorialStep<SettingsPanelView>>();
        var closing = Make<ClosePanelNoArrowTutorialStep<SettingsPanelView>>();
        closing.Start();
        opened.Start();
        closed.Start();

        var panels = _game.Get<IPanelManagementService>();
        panels.OpenPanel<SettingsPanelView>();
        panels.CloseAllPanels();

        Assert.Equal([closed, opened, closing], _completed);
    }

    [Fact]
    public void Pointing_at_a_slot_and_a_manager_waits_for_the_tap_and_for_the_next_move_wherever_it_goes()
    {
        _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.ManagersAssignment].Unlock();
        _game.SettleReputation(_game.Get<IReputationData>().GetReputationValueForLevel(7));
        _game.GiveManagerCards(1, 2);
        var sheet = _game.OpenArea(AreaId.VaultRoom);
        _game.Tap(sheet.ManagersTab.Button);
        _game.Run(0.6);
        var arrow = _game.Find<TutorialArrowView>();
        var tab = Make<OpenAreaTabTutorialStep>(ArrowLocation.AreaUpgradeManagerTab, SelectedAreaTabType.ManagersTab);
        tab.Start();
        _game.Step();
        Assert.Equal([tab], _completed);
        Assert.Null(arrow.Target);

        var slot = Make<FocusManagerSlotTutorialStep>(ManagerAssignmentArea.Vaults, 0);
        slot.Start();
        _game.Tap(arrow.Target!.Value);
        _game.Run(0.5);
        Assert.Equal([tab, slot], _completed);

        var card = Make<FocusManagerCardTutorialStep>(1);
        card.Start();
        _game.Step();
        Assert.NotNull(arrow.Target);
        _game
            .Get<IManagerCollectionModel>()
            .GetManager(1)
            .Assignment.ChangeAssignment(ManagerAssignmentArea.ServiceDesks, 0);
        Assert.Equal([tab, slot, card], _completed);

        // Neither a slot nor a manager that is not on screen holds the tutorial up.
        Make<FocusManagerSlotTutorialStep>(ManagerAssignmentArea.Vaults, 9).Start();
        _game.ExpectError("No context found for slot id 9");
        Make<FocusManagerCardTutorialStep>(24).Start();
        _game.ExpectError("No context found for manager id 24");
        Assert.Equal(5, _completed.Count);
    }

    [Theory]
    [InlineData(WorldLocation.MainHall)]
    [InlineData(WorldLocation.ServiceArea)]
    [InlineData(WorldLocation.Vault)]
    public void Looking_at_a_place_centres_its_point_and_ends_as_the_focus_ends(WorldLocation location)
    {
        var point = PointOf(location);
        var started = _game.Clock.Elapsed;

        Make<FocusWorldLocationTutorialStep>(location, CameraZoomLevel.Focus).Start();
        _game.RunUntil(() => _completed.Count > 0, timeoutSeconds: 5);

        var took = (_game.Clock.Elapsed - started).TotalSeconds;
        Assert.InRange(took, 0, _game.Get<IGameCameraConfig>().FocusTweenDuration + 0.05);
        var centre = _game.Loop.Screen.SafeArea.Center;
        Assert.True(Vector2.Distance(centre, Seen()) < 2, $"{location} is seen at {Seen()}, not {centre}");
        var at = Seen();
        _game.Run(2);
        Assert.Equal(at, Seen());

        Vector2 Seen() => Camera.Main!.WorldToScreen(point.Position) is var seen ? new(seen.X, seen.Y) : default;
    }

    /// <summary>Wherever the camera stands, whatever the HUD lies over there.</summary>
    [Theory]
    [InlineData(WorldLocation.MainHall)]
    [InlineData(WorldLocation.ServiceArea)]
    [InlineData(WorldLocation.Vault)]
    public void A_line_of_dialog_leaves_the_camera_where_it_was(WorldLocation location)
    {
        var rig = _game.Get<CameraRig>();
        _game.Get<IGameCameraController>().FocusOn(PointOf(location).Position, 1, CameraZoomLevel.Focus);
        _game.Run(_game.Get<IGameCameraConfig>().FocusTweenDuration + 0.1);
        var (position, size) = (rig.Position, rig.Size);

        Make<DialogTutorialStep>(TutorialId.StartGame, new[] { new TutorialDialogDto(3, CharacterId.Brassby) }).Start();
        _game.Run(2);

        Assert.Equal((position, size), (rig.Position, rig.Size));
    }

    [Fact]
    public void Buying_on_the_track_keeps_the_back_key_off_whatever_its_animations_give_back()
    {
        var features = _game.Get<IFeatureUnlockCollectionModel>();
        features[FeatureId.Managers].Unlock();
        features[FeatureId.ManagersHud].Unlock();
        _game.Run(0.2);
        _game.Tap(_game.Find<OpenBusinessModePanelView>().OpenButton);
        _game.WaitFor<BusinessModePanelView>();
        _game.Run(1.5);
        var (backButton, animations) = (_game.Get<IBackButtonService>(), _game.Get<IBusinessModeAnimationService>());

        Make<ProgressBusinessModeTutorialStep>(BusinessModeTutorialModel.TargetStepIndex).Start();
        foreach (var enabled in new[] { false, true })
        {
            backButton.SetIsEnabled(true);
            if (enabled)
                animations.ForceEnableInteractions();
            else
                animations.DisableInteractionsUntilAnimationCompletion("Progress");
            _game.PressKey(Key.Escape);
            _game.Run(0.3);
            Assert.True(_game.Shows<BusinessModePanelView>(), $"The key closed the track with interactions {enabled}");
        }
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 3)]
    public void The_track_gift_pays_the_steps_still_to_buy_up_to_the_target(int bought, int target)
    {
        var track = _game.Get<IBusinessModeModel>();
        var data = _game.Get<IBusinessModeData>();
        _game.SetCash(1e12);
        for (var i = 0; i < bought; i++)
            Assert.True(track.TryCompleteStep());
        _game.SetCash(0);
        var expected = Enumerable
            .Range(bought, Math.Max(0, target - bought))
            .Sum(step => data.GetStepCompletionCost(track.ChapterId.Value, step));

        Make<GiveBusinessModeProgressionCostStep>(target).Start();

        Assert.Equal((expected, 1), (_game.AmountOf(GameItemType.Cash), _completed.Count));
    }

    [Fact]
    public void An_animation_that_ended_before_the_wait_does_not_end_it()
    {
        var animations = _game.Get<IBusinessModeAnimationService>();
        var wait = Make<WaitUntilBusinessModeAnimationIsCompletedTutorialStep>();
        animations.TriggerAnimation("Idle");
        wait.Start();
        Assert.Empty(_completed);
        animations.TriggerAnimation("Idle");
        Assert.Single(_completed);
    }

    [Fact]
    public void Tutorial_mode_closes_the_top_panel_before_it_takes_over_and_leaves_the_one_below()
    {
        var (panels, mode) = (_game.Get<IPanelManagementService>(), _game.Get<ITutorialModeModel>());
        panels.OpenPanel<SettingsPanelView>();
        panels.OpenPanel<LanguagePanelView>();
        _game.Run(1);
        var activeAtClosing = new List<bool>();
        _game
            .Find<LanguagePanelView>()
            .IsInteractable.IfFalse()
            .Subscribe(_ => activeAtClosing.Add(mode.IsActive.Value))
            .AddTo(_owner);

        mode.Enter();
        _game.Run(1);

        Assert.Equal([false], activeAtClosing);
        Assert.True(mode.IsActive.Value);
        Assert.False(panels.IsPanelOpen(typeof(LanguagePanelView)));
        Assert.True(panels.IsPanelOpen(typeof(SettingsPanelView)));
        mode.Exit();
    }

    [Fact]
    public void The_validator_wants_one_start_one_end_and_rising_indices()
    {
        var start = Make<StartTutorialModeStep>();
        var (first, second) = (Make<CameraUnfollowStep>(), Make<CameraUnfollowStep>());
        var end = Make<EndStartGameTutorialStep>();

        Assert.Null(FaultOf(start, first, second, end));
        Assert.Equal("[T] Last step must be of type IEndTutorialStep", FaultOf(start, end, first));
        Assert.Equal("[T] There must be exactly 1 IStartTutorialStep, found 2", FaultOf(start, start, end));
        Assert.Equal("[T] TutorialStep indices be ascending", FaultOf(start, second, first, end));

        static string? FaultOf(params IGameTutorialStep[] steps) =>
            Record.Exception(() => TutorialStepValidator.AssertStepsAreValid("T", steps))?.Message;
    }

    private IWorldLocationModel PointOf(WorldLocation location)
    {
        var region = _game.Get<IPlayableRegionSelectionModel>().Selected.Value;
        Assert.True(_game.Get<IWorldLocationResolver>().TryGet(region, location, out var point));
        return point;
    }

    private T Make<T>(params object[] arguments)
        where T : AbstractTutorialStep
    {
        var step = _game.Get<TutorialStepFactory>().Create<T>(_made++, _owner, arguments);
        step.OnCompleted.Subscribe(_completed.Add).AddTo(_owner);
        return step;
    }
}
