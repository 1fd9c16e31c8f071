/*
 * Plays the business mode screen in a running game: taps, key presses and passing time go in
 * through the harness, and the camera, panels, backdrop and saved state are read back. xUnit
 * builds a new instance of the class for each test case, so a case starts with its own game and
 * disposes it at the end. Most cases begin with Enter, which unlocks the features and opens the
 * panel by its button; BuyStep and ShowReward then move the track or a reward screen along.
 * Animations advance as the harness runs time, so the waits are part of what is checked: a shorter
 * or longer one can land in another phase.
 */
using CountingHouse.App.Scenes;
using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.BusinessMode.Animation;
using CountingHouse.Game.BusinessMode.Backdrop;
using CountingHouse.Game.BusinessMode.Backdrop.Art;
using CountingHouse.Game.BusinessMode.Data;
using CountingHouse.Game.BusinessMode.LightBulbs;
using CountingHouse.Game.BusinessMode.Panels;
using CountingHouse.Game.BusinessMode.Switching;
using CountingHouse.Game.CoreLoop.IdleCash;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.Presentation.Feedback;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Presentation.Hud;
using CountingHouse.Game.Presentation.UserInput;
using CountingHouse.Game.Shell.Settings;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;
using CountingHouse.Tests.Game.Managers;
using CountingHouse.Tests.Game.Shop.Offers;

namespace CountingHouse.Tests.Game.BusinessMode;

public sealed class BusinessScreenTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    public void Dispose() => _game.Dispose();

    private IBusinessModeModel Track => _game.Get<IBusinessModeModel>();
    private IBusinessModeAssetsModel Backdrop => _game.Get<IBusinessModeAssetsModel>();

    /// <summary>
    /// Opens the mode the way a player does. ManagersHud makes the opening button appear, and
    /// Managers lets its tap open the panel instead of explaining a lock, so both are unlocked
    /// before the tap. The last second lets the transition settle, so callers start from a panel
    /// that is already in place.
    /// </summary>
    private BusinessModePanelView Enter()
    {
        _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Managers].Unlock();
        _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.ManagersHud].Unlock();
        _game.Run(0.2);
        _game.Tap(_game.Find<OpenBusinessModePanelView>().OpenButton);
        var panel = _game.WaitFor<BusinessModePanelView>();
        _game.Run(1);
        return panel;
    }

    /// <summary>
    /// Waits for the button first, because an earlier step's animation blocks it, then returns a
    /// tenth of a second after the tap, while the new step is still animating. The reload test
    /// relies on that early return. The caller must have set enough cash beforehand, or the tap
    /// buys nothing.
    /// </summary>
    private void BuyStep(BusinessModePanelView panel)
    {
        _game.RunUntil(() => _game.CanTap(panel.StepCompletionButton.Node), timeoutSeconds: 10);
        _game.Tap(panel.StepCompletionButton);
        _game.Run(0.1);
    }

    [Fact]
    public void The_business_button_turns_the_camera_to_the_backdrop_and_closing_turns_it_back_to_the_same_zoom()
    {
        var camera = _game.Get<GameCameraView>().Camera;
        var masks = _game.Get<IBusinessModeSwitchConfig>();
        // Read before entering, since the mode replaces the zoom with its own default; the last
        // zoom check needs the player's value.
        var zoom = camera.OrthographicSize;
        var panel = Enter();

        Assert.True(_game.Get<IBusinessModeSwitchService>().IsInsideBusinessMode.Value);
        Assert.False(_game.Get<HudView>().Node.IsActiveInHierarchy);
        Assert.False(_game.Get<IUserInputModel>().ProcessWorldInput.Value);
        Assert.Equal(masks.BusinessModeLayerMask, camera.CullingMask);
        Assert.Equal(masks.DefaultCameraZoom, camera.OrthographicSize);
        Assert.True(_game.Find<BusinessModeCharacterItemView>().Node.IsActiveInHierarchy);

        _game.Tap(panel.CloseButton);
        _game.Run(0.1);
        // The HUD waits behind the dark until the screen is black.
        Assert.True(_game.Get<IBusinessModeSwitchService>().IsInsideBusinessMode.Value);
        // Together with the tenth of a second above, this gives the closing transition 1.6 seconds
        // to reach black and uncover the world again.
        _game.Run(1.5);
        Assert.False(_game.Get<IBusinessModeSwitchService>().IsInsideBusinessMode.Value);
        Assert.True(_game.Get<HudView>().Node.IsActiveInHierarchy);
        Assert.True(_game.Get<IUserInputModel>().ProcessWorldInput.Value);
        Assert.Equal(masks.DefaultLayerMask, camera.CullingMask);
        Assert.Equal(zoom, camera.OrthographicSize);
        Assert.Empty(_game.TakeErrors());
    }

    /// <summary>
    /// Shoots a grid of rays from the camera through the screen and requires each one to strike
    /// each room's mesh. The sizes cover a taller screen and a larger one, as a room that fills one
    /// aspect ratio can fall short in another.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1170)]
    [InlineData(1080, 1920)]
    public void Every_room_of_the_backdrop_fills_the_screen_to_its_edges(int width, int height)
    {
        _game.Loop.Screen.Resize(width, height);
        Enter();
        var camera = _game.Get<GameCameraView>().Camera;
        // Inactive rooms are gathered too, so the check is not limited to the one on display. The
        // assertion below keeps an empty search from passing the loop without testing anything.
        var rooms = _game
            .Loop.Scenes.Loaded.SelectMany(scene =>
                scene.Root.FindAllInChildren<BusinessModeBackgroundItemView>(includeInactive: true)
            )
            .ToList();
        Assert.NotEmpty(rooms);

        // Corners and edges first: that is where a room too small for the screen shows the void behind it.
        const int across = 7,
            down = 13;
        foreach (var room in rooms)
        {
            var renderer = room.Node.Get<MeshRenderer>()!;
            // The grid is inset by one pixel at each side. With a camera 540 pixels wide, i = 0
            // gives x = 1 and i = 6 gives 1 + 6 * 538 / 6 = 539. Misses are collected instead of
            // stopping at the first, so a failure names all the bare points of that room.
            var uncovered = (
                from i in Enumerable.Range(0, across)
                from j in Enumerable.Range(0, down)
                let point = new Vector2(
                    1 + i * (camera.PixelRect.Width - 2) / (across - 1),
                    1 + j * (camera.PixelRect.Height - 2) / (down - 1)
                )
                where !Hits(camera.ScreenToRay(point), renderer)
                select point
            ).ToList();
            Assert.True(uncovered.Count == 0, $"{room.Node.Name} leaves {string.Join(", ", uncovered)} empty");
        }
    }

    /// <summary>
    /// Tries the mesh triangle by triangle, with the corners moved into world space by the
    /// renderer's placement because the ray is in world space too. Either side of a triangle
    /// counts, since the sign of det cancels out in u and v.
    /// </summary>
    private static bool Hits(Ray ray, MeshRenderer renderer)
    {
        var mesh = renderer.Mesh;
        var place = renderer.Place;
        var vertices = mesh.Vertices;
        foreach (var triangle in mesh.Triangles)
        {
            var a = Vector3.Transform(vertices[triangle.A].Position, place);
            var b = Vector3.Transform(vertices[triangle.B].Position, place);
            var c = Vector3.Transform(vertices[triangle.C].Position, place);
            // Moller and Trumbore: the ray meets the triangle's plane inside its three edges.
            var (ab, ac) = (b - a, c - a);
            var p = Vector3.Cross(ray.Direction, ac);
            var det = Vector3.Dot(ab, p);
            // A determinant near zero means that the ray runs parallel to the triangle or that the
            // triangle has no area. Dividing by it would give infinite or undefined weights, so
            // the triangle is passed over.
            if (MathF.Abs(det) < 1e-9f)
                continue;
            var t = ray.Origin - a;
            var u = Vector3.Dot(t, p) / det;
            var q = Vector3.Cross(t, ab);
            var v = Vector3.Dot(ray.Direction, q) / det;
            // u and v are the weights of corners b and c, and 1 - u - v is that of a. Weights 0.25
            // and 0.5 leave 0.25, so the point is inside; 0.7 and 0.6 add up to 1.3, beyond the
            // edge from b to c. Zero and one are accepted, so a ray on a seam between two
            // triangles is a hit.
            if (u >= 0 && v >= 0 && u + v <= 1)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Two features gate the button separately: ManagersHud decides whether it is visible, Managers
    /// whether it opens the mode. Managers stays untouched here, so the tap must leave the player
    /// outside and show the required level.
    /// </summary>
    [Fact]
    public void The_business_button_shows_with_the_managers_hud_and_explains_the_lock_until_managers_unlock()
    {
        var features = _game.Get<IFeatureUnlockCollectionModel>();
        features[FeatureId.ManagersHud].SetIsUnlocked(false);
        _game.Run(0.1);
        Assert.False(_game.Shows<OpenBusinessModePanelView>());

        features[FeatureId.ManagersHud].Unlock();
        _game.Run(0.5);
        _game.Tap(_game.Find<OpenBusinessModePanelView>().OpenButton);
        _game.Run(0.5);
        Assert.False(_game.Shows<BusinessModePanelView>());
        Assert.False(_game.Get<IBusinessModeSwitchService>().IsInsideBusinessMode.Value);
        Assert.True(_game.ShowsText(LocalizationService.ReachReputationLevel(7)));
    }

    /// <summary>
    /// The hold on the back key belongs to the animation service and not to the panel, so closing
    /// the panel must not release it. The animator's completion event does, even when it arrives
    /// after the panel has gone.
    /// </summary>
    [Fact]
    public void A_milestones_end_gives_the_back_key_back_though_the_panel_closed_under_its_hold()
    {
        Enter();
        var listener = _game.FindAll<BusinessModeAnimatorEventListenerItem>()[0];
        using var presses = _game.Get<IBackButtonService>().OnBackButtonPressed.Record();
        _game.Get<IBusinessModeAnimationService>().DisableInteractionsUntilAnimationCompletion("held");
        _game.Get<IPanelManagementService>().ClosePanel<BusinessModePanelView>();
        _game.Run(1);
        _game.PressKey(Key.Escape);
        // This proves that the hold is really in force. It also means that the single press
        // recorded at the end can come from the second Escape alone.
        Assert.Empty(presses);

        listener.TriggerAnimationCompletion(_game.Get<IBusinessModeAnimationConfig>().CompletionAnimationTrigger);
        _game.PressKey(Key.Escape);
        Assert.Single(presses);
    }

    [Fact]
    public void Every_new_fill_of_half_or_more_starts_the_light_bulb_pulse_again()
    {
        // The chapter is set before entering because chapter 1 gathers no bulbs; chapter 2 has a
        // rate above zero.
        _game.Get<IBusinessModePersistence>().ChapterId.Value = 2;
        var pool = _game.Get<IIdleLightBulbsPersistence>();
        var full = _game.Get<IIdleTimeProvider>().MaxIdleSeconds.Value;
        Enter();
        var pulse = _game.Find<BusinessModeLightBulbDisplayView>().IdleLightBulbsButtonAnimation;

        pool.CurrentIdleTime.Value = full * 0.6;
        _game.Run(0.15);
        // At 0.15 seconds the pulse is under way, so its scale has left one. That makes the return
        // to one after the next fill a visible sign of a restart.
        Assert.NotEqual(Vector3.One, pulse.Node.LocalScale);
        // No time runs between this fill and the checks, so the scale must jump back to the start
        // at once while the animation keeps playing. A pulse that merely carried on would still
        // have its scale from the middle of the beat.
        pool.CurrentIdleTime.Value = full * 0.7;
        Assert.Equal(Vector3.One, pulse.Node.LocalScale);
        Assert.True(pulse.IsPlaying);

        // Forty percent is below the half mark, and the pulse must stop on the change itself,
        // without waiting for a frame.
        pool.CurrentIdleTime.Value = full * 0.4;
        Assert.False(pulse.IsPlaying);
    }

    /// <summary>
    /// The step button reports itself as not interactable, yet it still answers a tap: the tap
    /// shows the reason and leaves the step count at zero.
    /// </summary>
    [Fact]
    public void Too_little_cash_greys_the_step_and_a_tap_explains_it()
    {
        _game.Currency(CurrencyType.Cash).SetAmount(0);
        var panel = Enter();
        Assert.False(panel.StepCompletionButton.IsInteractable.Value);
        // The shortage is recognised by a colour tag in the cost text. The check ignores letter
        // case and the colour itself, so a change of palette does not break it.
        Assert.Contains("color", panel.StepCompletionCost.Now(), StringComparison.OrdinalIgnoreCase);

        _game.Tap(panel.StepCompletionButton);
        _game.Run(0.2);
        Assert.True(_game.ShowsText(LocalizationService.NotEnoughCurrency(CurrencyType.Cash)));
        Assert.Equal(0, Track.StepIndex.Value);
    }

    /// <summary>
    /// Follows one step through both fades. The blocker goes up with the tap and comes down only
    /// after the buttons have faded back in, so it outlasts the service's own disabled state by the
    /// length of the fade.
    /// </summary>
    [Fact]
    public void While_a_step_animates_the_buttons_fade_out_blocked_and_the_block_lifts_once_they_are_back()
    {
        // Far more than a step costs here, so a button that cannot be tapped is held by the
        // animation and not by a lack of cash.
        _game.Currency(CurrencyType.Cash).SetAmount(1e12);
        var panel = Enter();
        var group = panel.StepButtonParent.FindInParents<WidgetGroup>()!;
        var enabled = _game.Get<IBusinessModeAnimationService>().InteractionsEnabled;
        _game.RunUntil(() => _game.CanTap(panel.StepCompletionButton.Node), timeoutSeconds: 10);
        _game.Tap(panel.StepCompletionButton);
        Assert.False(enabled.Value);

        // Blocked at once, faded over a fifth of a second.
        Assert.True(panel.ButtonBlocker.IsActive);
        _game.Run(0.1);
        // Half of the fade has passed. The wide range asks only that alpha is between its ends, so
        // easing and frame length do not matter.
        Assert.InRange(group.Alpha, 0.05f, 0.95f);
        // 0.1 + 0.15 = 0.25 seconds is past the fade's 0.2, which is why alpha can be compared
        // with exactly zero.
        _game.Run(0.15);
        Assert.Equal(0, group.Alpha);
        Assert.False(_game.CanTap(panel.StepCompletionButton.Node));

        // Interactions are enabled again before the fade back begins, so the same two waits now
        // measure the way up.
        _game.RunUntil(() => enabled.Value, timeoutSeconds: 10);
        _game.Run(0.1);
        Assert.InRange(group.Alpha, 0.05f, 0.95f);
        Assert.True(panel.ButtonBlocker.IsActive);
        _game.Run(0.15);
        Assert.Equal((1f, false), (group.Alpha, panel.ButtonBlocker.IsActive));
        Assert.True(_game.CanTap(panel.StepCompletionButton.Node));
        Assert.Empty(_game.TakeErrors());
    }

    /// <summary>
    /// In chapter 1 the first milestone falls on step three. Two steps must leave manager and room
    /// alone; the third brings the reward screen, and the backdrop changes only after that screen
    /// is closed.
    /// </summary>
    [Fact]
    public void A_milestone_shows_its_reward_on_one_screen_and_the_next_manager_takes_over_once_it_is_closed()
    {
        _game.Currency(CurrencyType.Cash).SetAmount(1e12);
        var panel = Enter();
        var before = (Backdrop.CurrentCharacterId.Value, Backdrop.CurrentBackgroundId.Value);
        Assert.Equal(LocalizationService.BusinessModeProgress(1, "1"), panel.StageProgress.Now());

        BuyStep(panel);
        BuyStep(panel);
        _game.Run(2);
        Assert.Equal(before, (Backdrop.CurrentCharacterId.Value, Backdrop.CurrentBackgroundId.Value));
        BuyStep(panel);

        // The milestone's animation holds the buttons, the close button and the back key.
        _game.Run(0.3);
        Assert.True(panel.ButtonBlocker.IsActive);
        Assert.False(panel.CloseButton.IsInteractable.Value);
        var reward = _game.WaitFor<PurchaseFeedbackPanelView>();
        Assert.NotEmpty(reward.ItemContainer.Children);
        Assert.Equal(before, (Backdrop.CurrentCharacterId.Value, Backdrop.CurrentBackgroundId.Value));
        // Anywhere on the dimmed screen, once it has opened.
        _game.Run(0.5);
        // The tap lands in the middle near one end of the screen, away from the reward itself: on
        // a 540 by 960 screen that is the point (270, 883.2).
        _game.Tap(_game.Loop.Screen.Size * new Vector2(0.5f, 0.92f));
        _game.RunUntil(() => !reward.Node.IsActive, timeoutSeconds: 3);
        _game.Run(1.5);

        // Only the background is compared. No manager is hired in this test, so the character
        // falls back to the first one before and after the change.
        Assert.NotEqual(before.Item2, Backdrop.CurrentBackgroundId.Value);
        Assert.Equal(LocalizationService.BusinessModeProgress(1, "2"), panel.StageProgress.Now());
        // The new character's arrival lifts the lock that the milestone took.
        _game.RunUntil(() => _game.CanTap(panel.StepCompletionButton.Node), timeoutSeconds: 5);
        Assert.Empty(_game.TakeErrors());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    public void Each_milestone_star_stands_whole_on_the_track_where_the_bar_fills_to_at_its_milestone(int chapter)
    {
        _game.Get<IBusinessModePersistence>().ChapterId.Value = chapter;
        var panel = Enter();
        var bar = (Widget)Ancestors(panel.ProgressSlider.Node).First(node => node.Name == "Bar");
        var markers = _game
            .FindAll<BusinessModeProgressMilestoneView>()
            .Where(m => m.Node.IsActiveInHierarchy)
            .ToList();
        // The piece that holds both the bar and the stars.
        var track = (Widget)Ancestors(markers[0].Node).First(bar.IsUnder);
        var milestones = _game.Get<IBusinessModeData>().GetChapterMilestones(chapter);
        // Zip stops at the shorter list, so without this check a missing or surplus star would go
        // unnoticed.
        Assert.Equal(milestones.Count, markers.Count);

        foreach (var (marker, milestone) in markers.Zip(milestones))
        {
            var star = ((Widget)marker.Node).ScreenRect;
            Assert.True(Inside(star, track.ScreenRect), $"marker {milestone.MilestoneId} leaves the track: {star}");
            // The star's centre belongs where the bar's fill ends at that step. A bar starting at
            // 100 and 300 wide, with a milestone at step 3 of 12, gives 100 + 300 * 3 / 12 = 175.
            // Multiplying by the width first keeps the division out of whole numbers, where 3 / 12
            // would be zero.
            var fill = bar.ScreenRect.Left + bar.ScreenRect.Width * milestone.RequiredSteps / Track.MaxSteps.Value;
            Assert.Equal(fill, star.Center.X, 1f);
        }
    }

    /// <summary>
    /// Yields the node itself first and then its parents up to the root. A First on the result
    /// therefore finds the nearest match, which for the track is the closest node that holds both
    /// star and bar.
    /// </summary>
    private static IEnumerable<Node> Ancestors(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
            yield return at;
    }

    /// <summary>
    /// Touching edges count as inside, and the 0.01 of slack absorbs rounding in the layout. Bottom
    /// is taken as the smaller vertical value.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.Left >= outer.Left - 0.01f
        && inner.Right <= outer.Right + 0.01f
        && inner.Bottom >= outer.Bottom - 0.01f
        && inner.Top <= outer.Top + 0.01f;

    [Fact]
    public void The_backdrop_and_its_rotation_survive_a_restart()
    {
        Enter();
        Backdrop.ShowNewManager();
        var shown = (Backdrop.CurrentCharacterId.Value, Backdrop.CurrentBackgroundId.Value);
        var used = _game.Get<IBusinessModeAssetsPersistence>().UsedManagerBackgroundIds.ToList();
        // Entering uses up one background and ShowNewManager a second. With two on record, the
        // restart has a real rotation to restore and not just a starting value.
        Assert.Equal(2, used.Count);

        _game.Restart();
        Assert.Equal(shown, (Backdrop.CurrentCharacterId.Value, Backdrop.CurrentBackgroundId.Value));
        Assert.Equal(used, _game.Get<IBusinessModeAssetsPersistence>().UsedManagerBackgroundIds);
    }

    [Fact]
    public void The_backdrop_shows_each_owned_manager_once_a_cycle_and_falls_back_to_the_first_with_none()
    {
        Assert.DoesNotContain(_game.Get<IManagerCollectionModel>().Managers, manager => manager.Unlocked.Value);
        Enter();
        Assert.Equal(1, Backdrop.CurrentCharacterId.Value);

        foreach (var id in new[] { 5, 9, 14 })
            _game.Hire(id);
        _game.Run(0.1);
        // ToList makes the three draws happen once, here. Shown moves the rotation on, so a lazy
        // sequence would draw again each time it was read.
        var shown = Enumerable.Range(0, 3).Select(_ => Shown()).ToList();
        Assert.Equal([5, 9, 14], shown.Order());
        // The fourth draw opens a new cycle. It may be any of the three, as the order within a
        // cycle is not fixed.
        Assert.Contains(Shown(), shown);

        // The pre-audit scene is not part of the rotation.
        var used = _game.Get<IBusinessModeAssetsPersistence>().UsedManagerIds.ToList();
        Backdrop.ShowPreMiniGame();
        _game.Run(0.1);
        Assert.Equal(BusinessModeBackdrops.PreMiniGameCharacterId, Backdrop.CurrentCharacterId.Value);
        Assert.True(_game.FindAll<BusinessModeCharacterItemView>().Exists(view => view.Node.IsActiveInHierarchy));
        Assert.Equal(used, _game.Get<IBusinessModeAssetsPersistence>().UsedManagerIds);

        Backdrop.SetAssetTypeToDisplay(BusinessModeBackgroundDisplayAssetType.Auditor);
        var auditor = _game.Get<IBusinessModeAssetsPersistence>().CurrentAuditorId.Value;
        Assert.Equal(auditor, Backdrop.CurrentCharacterId.Value);
        // Setting this type does not swap the character by itself, so the auditor stays. The
        // pre-audit scene above came from ShowPreMiniGame.
        Backdrop.SetAssetTypeToDisplay(BusinessModeBackgroundDisplayAssetType.PreMiniGame);
        Assert.Equal(auditor, Backdrop.CurrentCharacterId.Value);
        Assert.Empty(_game.TakeErrors());
    }

    /// <summary>
    /// Each call advances the rotation and the saved list of used managers, so it is a draw and not
    /// a plain read.
    /// </summary>
    private int Shown()
    {
        Backdrop.ShowNewManager();
        return Backdrop.CurrentCharacterId.Value;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_step_that_holds_the_back_key_gives_it_back_when_the_bank_or_the_game_reloads_before_it_ends(
        bool wholeGame
    )
    {
        _game.Currency(CurrencyType.Cash).SetAmount(1e7);
        BuyStep(Enter());
        // Confirms that the step is still animating. Without a hold in place at the reload, the
        // rest would prove nothing.
        Assert.False(_game.Get<IBusinessModeAnimationService>().InteractionsEnabled.Value);

        var scenes = _game.Get<ISceneManagementService>();
        if (wholeGame)
            scenes.ReloadGame();
        else
            scenes.ReloadLevel();
        _game.WaitForBank();
        _game.Run(2);
        _game.Tap(_game.FindAll<OpenSettingsPanelView>().Single(gear => _game.CanTap(gear.Node)));
        _game.WaitFor<SettingsPanelView>();
        // Escape closes the settings only if the back key was released, so a hold that outlived
        // the reload would leave the panel open.
        _game.PressKey(Key.Escape);
        _game.Run(1);

        Assert.False(_game.Shows<SettingsPanelView>());
    }

    /// <summary>
    /// All cases run in chapter 2. Reaching step 3 or going from 5 to 7 passes a milestone, 7 to 0
    /// stands for a new chapter, and 12 is the chapter's end, which brings the pre-audit character.
    /// Moves such as 1 to 2 must change nothing, even after a reward.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(2, 3, true)]
    [InlineData(4, 5, false)]
    [InlineData(5, 7, true)]
    [InlineData(7, 0, true)]
    [InlineData(11, 12, true)]
    public void The_backdrop_changes_after_a_new_milestone_a_finished_chapter_or_a_new_one_once_a_reward_is_seen(
        int previous,
        int current,
        bool changes
    )
    {
        Enter();
        var track = _game.Get<IBusinessModePersistence>();
        (track.ChapterId.Value, track.StepIndex.Value) = (2, previous);
        // Getting there may have armed a change already.
        ShowReward();
        var before = (Backdrop.CurrentCharacterId.Value, Backdrop.CurrentBackgroundId.Value);
        track.StepIndex.Value = current;
        // Twice armed, once changed; and only the single-screen reward ends the wait.
        if (changes)
            (track.StepIndex.Value, track.StepIndex.Value) = (previous, current);
        // Opening and closing some other panel must not set off a waiting change, so the backdrop
        // is compared once more before any reward is shown.
        _game.Get<IPanelManagementService>().OpenPanel<BusinessModeInfoPanelView>();
        _game.Run(0.5);
        _game.Get<IPanelManagementService>().ClosePanel<BusinessModeInfoPanelView>(skipTransition: true);
        _game.Run(1);
        Assert.Equal(before, (Backdrop.CurrentCharacterId.Value, Backdrop.CurrentBackgroundId.Value));

        var used = _game.Get<IBusinessModeAssetsPersistence>().UsedManagerBackgroundIds.Count;
        // The first reward uses up the waiting change. The second must find none left, which the
        // count of used backgrounds, up by exactly one, confirms.
        ShowReward();
        ShowReward();
        var now = (Backdrop.CurrentCharacterId.Value, Backdrop.CurrentBackgroundId.Value);
        Assert.Equal(changes, now != before);
        // The pre-audit scene lies outside the manager rotation, so at step 12 the character is
        // checked instead of the count.
        if (current == 12)
            Assert.Equal(BusinessModeBackdrops.PreMiniGameCharacterId, now.Item1);
        else if (changes)
            Assert.Equal(used + 1, _game.Get<IBusinessModeAssetsPersistence>().UsedManagerBackgroundIds.Count);
    }

    /// <summary>
    /// Sends a small reward through the single-screen feedback, lets it open, taps it away and
    /// waits until it is gone. The final second gives a waiting backdrop change time to finish, so
    /// callers can compare ids straight away.
    /// </summary>
    private void ShowReward()
    {
        _game
            .Get<ISingleScreenFeedbackModel>()
            .RewardAll([new(new RewardItem(GameItemType.AdTickets, 0, 1))], () => { });
        var reward = _game.WaitFor<PurchaseFeedbackPanelView>();
        _game.Run(0.8);
        _game.Tap(_game.Loop.Screen.Size * new Vector2(0.5f, 0.92f));
        _game.RunUntil(() => !reward.Node.IsActive, timeoutSeconds: 3);
        _game.Run(1);
    }
}
