/*
 * Lays out the dialog for an owned manager and holds the labels, images and flags that are filled
 * from outside; nothing here reads a manager. Template puts the portrait beside a column of facts,
 * then stacks the stats section, the promotion section and the level-up row under them. The Bound
 * flags reach the layout through ActiveWhile, so a part is switched on or off by its flag and the
 * dialog is not built again.
 */
using CountingHouse.App.Audio;
using CountingHouse.Game.Tutorials.Arrow;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Details;

/// <summary>An owned manager: its level, what the next costs, its stats and the way to its promotion.</summary>
public sealed class ManagerDetailPanelView : PanelView
{
    public Label ManagerNameText { get; } = new();
    public ManagerPortrait Portrait { get; } = new();
    public Label RarityText { get; } = new();
    public Label LevelText { get; } = new();
    public Label StatusText { get; } = new();
    public Image AreaAssignmentImage { get; } = new();
    public Label LevelUpCostText { get; } = new();
    public LongPressReactiveButton LevelUpButton { get; } = new();
    /// <summary>
    /// The three flags start true, so the parts they govern show until something is bound to them.
    /// </summary>
    public Bound<bool> ShowsLevelUpButton { get; } = new(true);
    public Bound<bool> ShowsAssignmentImage { get; } = new(true);
    public Bound<bool> ShowsLevelUpCost { get; } = new(true);
    public ManagerDetailStatsView Stats { get; } = new();
    public ManagerDetailPromotionView Promotion { get; } = new();

    public static PanelFrame Template(ManagerDetailPanelView view)
    {
        var facts = Column(
                Text(view.RarityText, TextStyle.Label).Left(),
                Text(view.LevelText, TextStyle.BigValue).Left(),
                Row(
                    Icon(view.AreaAssignmentImage, 30).ActiveWhile(view.ShowsAssignmentImage),
                    Text(view.StatusText, TextStyle.Caption).Left().Flex()
                )
            )
            .Spaced(6)
            .Aligned(vertical: Align.Center)
            .Flex();
        return Dialog(
            view.ManagerNameText,
            Row(view.Portrait.Build(132, 150), facts).Spaced(16),
            view.Stats.Build(),
            view.Promotion.Build(),
            LevelUpRow(view)
        ) with
        {
            Tone = Tone.Plum,
            Icon = "managers",
            CloseAnchor = ArrowLocation.CloseManagerDetailsPanel,
        };
    }

    private static Widget LevelUpRow(ManagerDetailPanelView view)
    {
        // The cost has a flag of its own inside the button: ShowsLevelUpCost at false leaves the
        // button with its title alone, while ShowsLevelUpButton at false takes the whole row away,
        // cost included.
        var cost = Capsule(Text(view.LevelUpCostText, TextStyle.LightValue))
            .Padded(10, 0)
            .Tall(34)
            .Hug()
            .ActiveWhile(view.ShowsLevelUpCost);
        var button = Button(
            view.LevelUpButton,
            Tone.Confirm,
            Text(Term(LocaKeys.LevelUp), TextStyle.Button),
            Spacer(),
            cost
        );

        // Success has its own sound, and the refusal its banner.
        button.Get<ButtonSoundComponent>().Sound = SoundEffectId.None;
        // Replaces the confirm tone while the button can't be pressed.
        button.Get<ButtonAnimationComponent>().NotInteractable = new(Tone.Disabled);
        return button.ArrowAnchor(ArrowLocation.ManagerLevelUpButton).ActiveWhile(view.ShowsLevelUpButton);
    }
}
