using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.BusinessMode.MiniGame.Panels;

/// <summary>The audit being played: the auditor goes through the books while the backdrop acts it out.</summary>
public sealed class BusinessModeMiniGamePanelView : PanelView
{
    /// <summary>From 0 to 1 as the auditor gets through the books.</summary>
    public Bound<float> Progress { get; } = new(0);

    /// <summary>Low and undimmed: the audit is the room above, where the auditors and the line-up are at work.</summary>
    public static PanelFrame Template(BusinessModeMiniGamePanelView view) =>
        Sheet(
            Term(LocaKeys.BusinessModeAuditDayHeader),
            Row(Icon("audit", 36), Bar(new Slider().Shows(view.Progress), Tone.Reward)).Spaced(12)
        ) with
        {
            Tone = Tone.Navy,
            Icon = "business",
            Height = 150,
            CloseButton = null,
        };
}
