/*
 * Builds the three stat rows of the manager detail panel. The speciality's icon is a field because
 * it changes with the manager, while the other two rows have fixed icons and only their texts are
 * filled from outside.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Details;

/// <summary>What the manager is good at, and how good.</summary>
public sealed class ManagerDetailStatsView : Component
{
    public Image SpecialityIcon { get; } = new();
    public Label SpecialityText { get; } = new();
    public Label EfficiencyText { get; } = new();
    public Label ProductivityText { get; } = new();

    public Widget Build() =>
        Well(
                StatRow(Term(LocaKeys.Speciality), SpecialityText, icon: SpecialityIcon),
                StatRow(Term(LocaKeys.Productivity), ProductivityText, icon: "inline/Icon_Productivity_Manager"),
                StatRow(Term(LocaKeys.Efficiency), EfficiencyText, icon: "inline/Icon_Efficiency_Manager")
            )
            .With(this);
}
