using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.BusinessMode.MiniGame;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Looks;
using CountingHouse.Game.Managers.Panels.Cards;
using CountingHouse.Harness;
using CountingHouse.Tests.Game.Shop.Offers;

namespace CountingHouse.Tests.Game.Managers.Panels;

public sealed class ManagerCardTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();
    /// <summary>
    /// Owns the cards and parts that a test creates, so they end together.
    /// </summary>
    private readonly CompositeDisposer _cards = new();

    public void Dispose()
    {
        // The cards go first, while the game whose models they listen to is still running.
        _cards.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// The type is the key of the factory and decides which parts the card has. The card shows no
    /// manager until one is selected.
    /// </summary>
    private ManagerCardView Card(ManagerCardType type = ManagerCardType.Collection) =>
        _game.Get<IViewFactory<ManagerCardView>>(type).Instantiate(_cards);

    /// <summary>
    /// Fails when the card has no part of this kind or more than one, so a wrong layout shows up at
    /// once.
    /// </summary>
    private static T Part<T>(ManagerCardView card)
        where T : ManagerCardSubView => card.SubViews.OfType<T>().Single();

    private static string LevelOf(ManagerCardView card) => Part<ManagerCardLevelSubView>(card).LevelText.Text;

    private static Sprite? PortraitOf(ManagerCardView card) =>
        Part<ManagerCardCharacterSubView>(card).CharacterImage.Sprite;

    [Fact]
    public void A_rebound_card_follows_only_its_latest_manager_and_a_destroyed_one_nothing()
    {
        // The models are kept from before the binding, so the test can change a manager that the
        // card no longer shows.
        var (first, second) = (_game.Hire(1).Upgrade, _game.Hire(2, cards: 3).Upgrade);
        _game.Currency(CurrencyType.LightBulbs).SetAmount(1e9);
        var card = Card();

        card.SelectManager(1);
        first.TryLevelUp();
        Assert.Equal(LocalizationService.LevelWithLabelShort(2), LevelOf(card));

        card.SelectManager(2);
        // Manager 1 is now at level 3, but the card belongs to manager 2 and must stay at level 1.
        first.TryLevelUp();
        Assert.Equal((2, LocalizationService.LevelWithLabelShort(1)), (card.Id, LevelOf(card)));
        Assert.Equal(_game.Get<IManagerConfig>().GetVisualSetting(2).ManagerSprite, PortraitOf(card));
        second.RankUp();
        // The stars are redrawn as the game runs, unlike the level, which is read right after its
        // change.
        _game.Run(0.1);
        // Two ranks make two filled stars; the empty ones have a different sprite.
        Assert.Equal(2, Part<ManagerCardRankStarsSubView>(card).Stars.Stars.Count(star => star.Sprite?.Name == "star"));

        card.Node.Destroy();
        // The text of the destroyed card can still be read. It keeps level 1 although the manager
        // has reached 2, so the subscription has ended.
        second.TryLevelUp();
        Assert.Equal(LocalizationService.LevelWithLabelShort(1), LevelOf(card));
    }

    [Fact]
    public void A_rebound_card_names_each_of_its_values_for_the_latest_manager_and_its_controls_show_them()
    {
        var config = _game.Get<IManagerConfig>();
        var first = Managers.GetManager(1);
        // Both rarity and speciality differ from manager 1, so a value left over from the first
        // binding can't pass for the right one.
        var other = Managers.Managers.First(manager =>
            manager.Rarity != first.Rarity && manager.Speciality != first.Speciality
        );
        var card = Card();
        card.SelectManager(1);
        card.SelectManager(other.Id);

        var (level, speciality, rarity) = (
            Part<ManagerCardLevelSubView>(card),
            Part<ManagerCardSpecialitySubView>(card),
            Part<ManagerCardRaritySubView>(card)
        );
        var setting = config.GetRaritySetting(other.Rarity);
        // These are the values that the parts offer to their controls, taken after the second
        // binding.
        Assert.Equal(
            (
                LocalizationService.LevelWithLabelShort(other.Upgrade.Level.Value),
                config.GetSpecialitySprite(other.Speciality, true),
                setting.BackgroundGradient,
                setting.ShineGradient,
                Rarities.Of(other.Rarity).Lip
            ),
            (
                level.Level.Now(),
                speciality.Speciality.Now(),
                rarity.BackgroundGradient.Now(),
                rarity.ShineGradient.Now(),
                rarity.RimColor.Now()
            )
        );
        // The controls are compared with the same values, which shows that they are connected to
        // them and not set once during the first binding.
        Assert.Equal((level.Level.Now(), speciality.Speciality.Now()), (level.LevelText.Text, speciality.Icon.Sprite));
        Assert.Equal(
            (setting.BackgroundGradient, setting.ShineGradient, Rarities.Of(other.Rarity).Lip),
            (rarity.Background.Gradient, rarity.Shine.Gradient, rarity.Rim.Color)
        );
    }

    [Fact]
    public void Binding_another_manager_drops_every_subscription_of_the_first_and_the_scopes_end_drops_the_rest()
    {
        var (first, second) = (_game.Hire(1), _game.Hire(2));
        _game.Currency(CurrencyType.LightBulbs).SetAmount(1e9);
        // A scope of its own for the controllers, so the test can end their subscriptions while
        // the views stay alive.
        using var scope = new CompositeDisposer();
        var level = Shown(new ManagerCardLevelSubView());
        var productivity = Shown(new ManagerCardProductivitySubView());
        var efficiency = Shown(new ManagerCardEfficiencySubView());
        var working = Shown(new ManagerCardWorkingNotificationSubView());
        // Each case pairs a controller with a way to read its view and a way to spoil it. A
        // spoiled view that is still spoiled after a change has not been written to, which reveals
        // a dropped subscription without looking inside the controller.
        var cases = new (IManagerCardSubViewController Controller, Func<string> Shows, Action Scribble)[]
        {
            (
                Bound(new ManagerCardLevelController(Managers, scope), level),
                () => level.LevelText.Text,
                () => level.LevelText.Text = "-"
            ),
            (
                Bound(new ManagerCardProductivityController(Managers, scope), productivity),
                () => productivity.ProductivityText.Text,
                () => productivity.ProductivityText.Text = "-"
            ),
            (
                Bound(new ManagerCardEfficiencyController(Managers, scope), efficiency),
                () => efficiency.EfficiencyText.Text,
                () => efficiency.EfficiencyText.Text = "-"
            ),
            (
                Bound(new ManagerCardWorkingNotificationController(Managers, scope), working),
                () => working.Node.IsActive ? "working" : "idle",
                () => working.Node.IsActive = true
            ),
        };
        // Whatever a view shows of a manager moves when the manager levels up or takes a post and leaves it.
        static void Change(IManagerModel manager)
        {
            // The first call takes a manager from level 1 to 6. The second reaches the limit of 10
            // after four, and the last try is refused without harm.
            for (var i = 0; i < 5; i++)
                manager.Upgrade.TryLevelUp();
            manager.Assignment.ChangeAssignment(ManagerAssignmentArea.Vaults, 0);
            // The post is left again, so a live working badge ends up hidden, the opposite of its
            // spoiled state.
            manager.Assignment.ChangeAssignment(ManagerAssignmentArea.None, 0);
        }
        // Spoils the views and returns what they then show, as the basis for the comparison after
        // a change.
        string[] Scribbled()
        {
            foreach (var each in cases)
                each.Scribble();
            return [.. cases.Select(each => each.Shows())];
        }

        foreach (var each in cases)
        {
            // Manager 1 comes first so that there is a binding for the second call to replace.
            each.Controller.SelectManager(1);
            each.Controller.SelectManager(2);
        }
        var scribbled = Scribbled();
        Change(first);
        Assert.Equal(scribbled, cases.Select(each => each.Shows()));
        Change(second);
        // Each view must react to manager 2. Without this, controllers that listen to nobody would
        // pass the check before it.
        Assert.All(cases.Zip(scribbled), each => Assert.NotEqual(each.Second, each.First.Shows()));

        scope.Dispose();
        // The last change has overwritten the views, so they are spoiled anew before the silence
        // after the scope's end is tested.
        scribbled = Scribbled();
        Change(second);
        Assert.Equal(scribbled, cases.Select(each => each.Shows()));
    }

    /// <summary>
    /// The view has to be set before a manager is selected, so it is done here. The return type
    /// without TView lets controllers of different views share one array.
    /// </summary>
    private static IManagerCardSubViewController Bound<TView>(
        BaseManagerCardSubViewController<TView> controller,
        TView view
    )
        where TView : ManagerCardSubView
    {
        controller.SetView(view);
        return controller;
    }

    [Fact]
    public void The_badges_follow_light_bulbs_the_rank_limit_cards_and_the_post()
    {
        var manager = _game.Hire(1);
        var bulbs = _game.Currency(CurrencyType.LightBulbs);
        var card = Card();
        card.SelectManager(1);
        _game.Run(0.1);
        // Reads whether a part is active at the moment of the call, so it can be asked again after
        // each change.
        bool Shown<T>()
            where T : ManagerCardSubView => Part<T>(card).Node.IsActive;

        // One bulb below the price the badge must be off; with enough bulbs it comes on at once.
        bulbs.SetAmount(manager.Upgrade.LevelUpCost.Value - 1);
        Assert.False(Shown<ManagerCardLevelUpSubView>());
        bulbs.SetAmount(1e9);
        Assert.True(Shown<ManagerCardLevelUpSubView>());
        while (manager.Upgrade.TryLevelUp()) { }
        // The rank's limit hides the badge even though bulbs are left.
        Assert.False(Shown<ManagerCardLevelUpSubView>());

        // The hiring card has been used up, so there are no duplicates to pay for a promotion yet.
        Assert.False(Shown<ManagerCardRankUpSubView>());
        _game.Hire(1, cards: 10);
        // This badge needs a moment of game time to follow the cards.
        _game.Run(0.1);
        Assert.True(Shown<ManagerCardRankUpSubView>());

        Assert.False(Shown<ManagerCardWorkingNotificationSubView>());
        manager.Assignment.ChangeAssignment(ManagerAssignmentArea.Vaults, 0);
        Assert.True(Shown<ManagerCardWorkingNotificationSubView>());
        manager.Assignment.ChangeAssignment(ManagerAssignmentArea.None, 0);
        Assert.False(Shown<ManagerCardWorkingNotificationSubView>());
    }

    [Fact]
    public void A_locked_card_shows_the_portrait_as_a_silhouette()
    {
        var card = Card(ManagerCardType.CollectionLocked);
        // Manager 24 has not been hired in this game.
        card.SelectManager(24);

        var portrait = Part<ManagerCardCharacterSubView>(card).CharacterImage;
        Assert.Equal(_game.Get<IManagerConfig>().GetVisualSetting(24).ManagerSprite, portrait.Sprite);
        Assert.Equal(Palette.Silhouette, portrait.Color);
        // The locked type has no level part at all, rather than a hidden one.
        Assert.Empty(card.SubViews.OfType<ManagerCardLevelSubView>());
    }

    [Fact]
    public void Every_manager_has_a_name_and_a_drawn_portrait_of_their_own()
    {
        var config = _game.Get<IManagerConfig>();
        var ids = Managers.Managers.Select(manager => manager.Id).ToList();

        var looks = ids.Select(id =>
            (Name: config.GetName(id), Portrait: config.GetVisualSetting(id).ManagerSprite.Name)
        );

        Assert.All(
            looks,
            look =>
            {
                Assert.DoesNotContain("Manager_", look.Name);
                // The sprite's name leads to an SVG file in the output folder. The name is passed
                // as the message, so a failure tells which portrait is missing.
                Assert.True(
                    File.Exists(Path.Combine(AppContext.BaseDirectory, "content", "icons", look.Portrait + ".svg")),
                    look.Portrait
                );
            }
        );
        // As many different portraits as managers means that no two share one.
        Assert.Equal(ids.Count, looks.Select(look => look.Portrait).Distinct().Count());
        Assert.Equal(24, ids.Count);
    }

    /// <summary>
    /// A band has five stars. Rank 7 of 12 lies in the band from 6 to 10, so two of five are
    /// filled. Rank 7 of 8 has just 6, 7 and 8 in its band, so three are shown. A rank that
    /// completes a band, such as 5, still shows that band in full, and rank 0 shows the first one
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, 5, "star")]
    [InlineData(5, 10, 5, 5, "star")]
    [InlineData(6, 11, 1, 5, "star-platinum")]
    [InlineData(7, 12, 2, 5, "star-platinum")]
    [InlineData(7, 8, 2, 3, "star-platinum")]
    [InlineData(3, 3, 3, 3, "star")]
    public void Stars_fill_a_band_and_show_only_the_ranks_that_remain(
        int rank,
        int maxRank,
        int filled,
        int shown,
        string icon
    )
    {
        var stars = new ManagerStarView { Config = _game.Get<IManagerStarConfig>() };
        stars.Build();

        stars.DisplayStars(rank, maxRank);

        // Inactive stars are left out before counting, as the view keeps them for longer bands.
        var active = stars.Stars.Where(star => star.Node.IsActive).ToList();
        Assert.Equal(shown, active.Count);
        // The filled stars come first and share the band's icon; those after them are the ranks
        // still to be reached.
        Assert.All(active.Take(filled), star => Assert.Equal(icon, star.Sprite?.Name));
        Assert.All(active.Skip(filled), star => Assert.Equal("star-empty", star.Sprite?.Name));
    }

    [Fact]
    public void An_audit_card_shows_the_boosted_efficiency_only_in_a_seat_of_the_managers_speciality()
    {
        var manager = _game.Hire(1);
        var seats = new Seats();
        // The two colours are set here so that they differ, and the text's colour alone tells
        // which efficiency is shown.
        var config = ContentFile.Load<BusinessModeConfig>("config/business-mode.json") with
        {
            EfficiencyTextColor = Color.White,
            BonusEfficiencyTextColor = Palette.Gain,
        };
        var view = Shown(new ManagerCardMiniGameEfficiencySubView());
        var controller = new ManagerCardMiniGameEfficiencyController(Managers, seats, config, _cards);
        controller.SetView(view);
        controller.SelectManager(1);
        // A manager is bound but no seat is selected, so there is no speciality to compare with
        // and the text stays empty.
        Assert.Equal("", view.EfficiencyText.Text);

        seats.Selected.Value = new Seat(manager.Speciality);
        Assert.Equal(
            (LocalizationService.Number(manager.BusinessMode.BoostedEfficiency.Value), Palette.Gain),
            (view.EfficiencyText.Text, view.EfficiencyText.Color)
        );
        // The manager is no communicator, so this seat gives the plain number and colour. Changing
        // the seat is enough; the manager is not selected again.
        seats.Selected.Value = new Seat(ManagerSpeciality.Communications);
        Assert.Equal(
            (LocalizationService.Number(manager.BusinessMode.Efficiency.Value), Color.White),
            (view.EfficiencyText.Text, view.EfficiencyText.Color)
        );
    }

    [Fact]
    public void An_audit_card_is_marked_while_its_manager_sits_in_any_seat()
    {
        var manager = _game.Hire(1);
        Seat first = new(ManagerSpeciality.Operations),
            second = new(ManagerSpeciality.Accountancy);
        var view = Shown(new ManagerCardMiniGameSelectedNotificationSubView());
        // The controller watches all seats of the line-up, and not just the selected one.
        var controller = new ManagerCardMiniGameSelectedNotificationController(
            Managers,
            new LineUp([first, second]),
            _cards
        );
        controller.SetView(view);
        controller.SelectManager(1);
        // The first mark is taken before anyone sits down.
        List<bool> marks = [view.Node.IsActive];

        // Manager 1 takes the second seat, then the first as well. When manager 2 replaces them in
        // the first, they still hold the second, so the mark stays; it goes when that one is
        // emptied.
        foreach (
            var (seat, occupant) in new[]
            {
                (second, manager),
                (first, manager),
                (first, _game.Hire(2)),
                (second, null),
            }
        )
        {
            seat.AssignedManager.Value = occupant;
            marks.Add(view.Node.IsActive);
        }

        Assert.Equal([false, true, true, true, false], marks);
    }

    private IManagerCollectionModel Managers => _game.Get<IManagerCollectionModel>();

    /// <summary>
    /// Builds a part without a card around it and puts it into the running scene. The scope of the
    /// cards owns it and removes it at the end.
    /// </summary>
    private T Shown<T>(T subView)
        where T : ManagerCardSubView
    {
        _game.Root.AddChild(subView.Build()).AddTo(_cards);
        return subView;
    }

    /// <summary>
    /// A seat whose occupant can be set from the test. The interface offers the same property for
    /// reading only, hence the explicit second version.
    /// </summary>
    private sealed class Seat(ManagerSpeciality bonus) : IBusinessModeManagerSlotModel
    {
        public ManagerSpeciality BonusSpeciality => bonus;
        public ReactiveProperty<IManagerModel?> AssignedManager { get; } = new(null);
        IReadOnlyReactiveProperty<IManagerModel?> IBusinessModeManagerSlotModel.AssignedManager => AssignedManager;

        /// <summary>
        /// The speciality comes from the constructor and stays, so a setup does no more than empty
        /// the seat.
        /// </summary>
        public void Setup(ManagerSpeciality speciality) => AssignedManager.Value = null;

        public void SelectManager(IManagerModel? manager) => AssignedManager.Value = manager;
    }

    /// <summary>
    /// Holds the selected seat, with none selected at the start.
    /// </summary>
    private sealed class Seats : IBusinessModeMiniGameManagerSlotSelectionModel
    {
        public ReactiveProperty<IBusinessModeManagerSlotModel?> Selected { get; } = new(null);
        IReadOnlyReactiveProperty<IBusinessModeManagerSlotModel?> ISelectionModel<IBusinessModeManagerSlotModel?>.Selected =>
            Selected;

        public void Select(IBusinessModeManagerSlotModel? value) => Selected.Value = value;

        /// <summary>
        /// Notifies even when the slot is already selected, so opening the same one twice is seen
        /// twice, while a plain selection reports just changes.
        /// </summary>
        public void OpenFor(IBusinessModeManagerSlotModel slot) => Selected.SetValueAndForceNotify(slot);
    }

    /// <summary>
    /// Offers a fixed list of seats. The efficiency values are constants, as the test using it
    /// depends on the occupants alone.
    /// </summary>
    private sealed class LineUp(IReadOnlyList<IBusinessModeManagerSlotModel> seats)
        : IBusinessModeMiniGameSelectionModel
    {
        public IReadOnlyList<IBusinessModeManagerSlotModel> Slots => seats;
        public IReadOnlyReactiveProperty<double> RequiredEfficiency { get; } = new ReactiveProperty<double>(0);
        public IReadOnlyReactiveProperty<bool> HasRequiredEfficiency { get; } = new ReactiveProperty<bool>(false);
        public IReadOnlyReactiveProperty<double> TotalEfficiency { get; } = new ReactiveProperty<double>(0);
    }
}
