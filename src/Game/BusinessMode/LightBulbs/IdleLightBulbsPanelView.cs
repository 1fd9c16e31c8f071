/*
 * Holds the controls of the idle light bulb panel and lays them out. The view has no logic of its
 * own: its controller fills the controls, while Template only places them in a dialog.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.BusinessMode.LightBulbs;

/// <summary>The light bulbs gathered while time passed, how full the idle time is, and the claim.</summary>
public sealed class IdleLightBulbsPanelView : PanelView
{
    public Label OfflineTimeText { get; } = new();
    public Label MaximumIdleTimeMarkerText { get; } = new();
    public Slider IdleTimeSlider { get; } = new();
    public Label LightBulbsAmountText { get; } = new();
    public ReactiveButton ClaimButton { get; } = new();

    /// <summary>
    /// Handed to BindPanel as a method, so it must place the controls of the view it receives and
    /// not create new ones, or the controller's bindings would not show.
    /// </summary>
    public static PanelFrame Template(IdleLightBulbsPanelView view) =>
        Dialog(
            Term(LocaKeys.IdleLightBulbsPanelTitle),
            Sunburst("light-bulb", 112, Tone.Reward),
            Value(view.LightBulbsAmountText),
            Card(
                Body(view.OfflineTimeText),
                Bar(view.IdleTimeSlider, Tone.Reward),
                Caption(view.MaximumIdleTimeMarkerText).Right()
            ),
            Button(view.ClaimButton, "light-bulb", Term(LocaKeys.Claim), Tone.Reward)
        ) with
        {
            Tone = Tone.Reward,
            Icon = "light-bulb",
        };
}
