using CountingHouse.Game.Tutorials.Arrow;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>What a card shows besides its portrait, its rarity and its speciality.</summary>
public sealed record ManagerCardLook
{
    public float Width { get; init; } = ManagerCardTemplates.Width;
    public bool IsLocked { get; init; }

    /// <summary>Off for a card inside something that is tapped as a whole.</summary>
    public bool IsTappable { get; init; } = true;
    public bool ShowsProgress { get; init; } = true;
    public bool ShowsNotifications { get; init; } = true;
    public bool ShowsWorking { get; init; } = true;

    /// <summary>Off where the card sits in a place that shows a speciality of its own.</summary>
    public bool ShowsSpeciality { get; init; } = true;
    public bool ShowsProductivity { get; init; }
    public bool ShowsEfficiency { get; init; }

    /// <summary>What the manager would count for in the audit slot being filled, and whether they sit in another.</summary>
    public bool ShowsAudit { get; init; }
    public ArrowLocation? Arrow { get; init; }
}

/// <summary>
/// Manager cards. Another template embeds one with <see cref="Build"/> and places <c>card.Node</c>; its owner binds
/// it with <see cref="ManagerCardView.SelectManager"/> and listens to <see cref="ManagerCardView.Button"/>.
/// </summary>
public static class ManagerCardTemplates
{
    public const float Width = 112;

    /// <summary>Between the level-up and promotion marks, whose outlines reach past their discs.</summary>
    private const float MarkGap = 10;

    public static ManagerCardView Collection() => Build(new() { Arrow = ArrowLocation.ManagerCard });

    public static ManagerCardView MiniGameSlotSelection() =>
        Build(
            new()
            {
                ShowsNotifications = false,
                ShowsWorking = false,
                ShowsAudit = true,
            }
        );

    public static ManagerCardView CollectionLocked() =>
        Build(
            new()
            {
                IsLocked = true,
                ShowsProgress = false,
                ShowsNotifications = false,
                ShowsWorking = false,
            }
        );

    public static ManagerCardView Build(ManagerCardLook look)
    {
        var portraitWidth = look.Width - 28;
        var rarity = new ManagerCardRaritySubView();
        var character = new ManagerCardCharacterSubView(portraitWidth, look.IsLocked);
        List<ManagerCardSubView> subViews = [rarity, character];
        var column = Column(character.Build()).Spaced(2).Padded(new Insets(6, 8, 6, 8));
        var pinned = new List<Widget>();
        if (look.ShowsSpeciality)
            pinned.Add(Add(new ManagerCardSpecialitySubView()).Pinned(Pin.TopLeft, 6, -6));

        if (look.ShowsProgress)
        {
            var stars = new ManagerCardRankStarsSubView(size: 16);
            var level = new ManagerCardLevelSubView();
            subViews.AddRange([stars, level]);
            column.Holding(Row(stars.Build()).Tall(18), Row(level.Build()));
        }
        else
            column.Holding(Row(Icon("lock", 30)).Tall(46));
        if (look.ShowsProductivity || look.ShowsEfficiency)
        {
            var stats = Row().Spaced(6);
            if (look.ShowsProductivity)
                stats.Holding(Add(new ManagerCardProductivitySubView()));
            if (look.ShowsEfficiency)
                stats.Holding(Add(new ManagerCardEfficiencySubView()));
            column.Holding(stats);
        }
        if (look.ShowsAudit)
        {
            column.Holding(Row(Add(new ManagerCardMiniGameEfficiencySubView())));
            pinned.Add(Add(new ManagerCardMiniGameSelectedNotificationSubView()).Pinned(Pin.TopRight, -6, -6));
        }
        if (look.ShowsNotifications)
            pinned.Add(
                Column(Add(new ManagerCardLevelUpSubView()), Add(new ManagerCardRankUpSubView()))
                    .Spaced(MarkGap)
                    .Hug()
                    .Pinned(Pin.TopRight, -6, -6)
            );
        if (look.ShowsWorking)
            pinned.Add(Add(new ManagerCardWorkingNotificationSubView()).Pinned(Pin.Top, y: -portraitWidth));

        var view = new ManagerCardView(subViews);
        var face = Overlay([rarity.Build(), column, .. pinned]).Wide(look.Width);
        var card = (look.IsTappable ? Tappable(view.Button, face) : face).With(view).ActiveWhile(view.Visible);
        if (look.Arrow is { } arrow)
            card.ArrowAnchor(arrow);
        return view;

        Widget Add(ManagerCardSubView subView)
        {
            subViews.Add(subView);
            return subView.Build();
        }
    }
}
