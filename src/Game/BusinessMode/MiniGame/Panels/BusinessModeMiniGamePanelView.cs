using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.BusinessMode.MiniGame.Panels;

/// <summary>The audit being played: the auditor goes through the books while the backdrop acts it out.</summary>
public sealed class BusinessModeMiniGamePanelView : PanelView
{
    public Slider Progress { get; } = new();

    public static PanelFrame Template(BusinessModeMiniGamePanelView view) =>
        Stage(
            Spacer(),
            Card(
                    Heading(Term(LocaKeys.BusinessModeAuditDayHeader)),
                    Row(Icon("business", 28), Bar(view.Progress, Tone.Reward)).Spaced(8)
                )
                .Wide(360),
            Gap(96)
        ) with
        {
            CloseButton = null,
        };
}
