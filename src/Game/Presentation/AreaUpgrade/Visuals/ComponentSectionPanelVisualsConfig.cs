/*
 * Chooses the panel's colours from a few flags alone. It keeps no state between calls, so a caller
 * must ask again when a flag changes.
 */
namespace CountingHouse.Game.Presentation.AreaUpgrade.Visuals;

public interface IComponentSectionPanelVisualsConfig
{
    Color GetEffectIconColor(bool isUnlocked);
    Color GetComponentIconColor(bool isSelected, bool isUnlocked);
    Color GetBackgroundColor(bool isSelected, bool isUnlocked);
    Color GetBorderColor(bool isSelected, bool isUnlocked);
    Color GetTabTextColor(bool isSelected, bool isInactive);
}

/// <summary>The theme's colours for the tiles and tabs of the upgrade panel.</summary>
public sealed class ComponentSectionPanelVisualsConfig : IComponentSectionPanelVisualsConfig
{
    private static readonly Color Faded = Color.White.WithAlpha(0.5f);

    public Color GetEffectIconColor(bool isUnlocked) => isUnlocked ? Color.White : Faded;

    /// <summary>
    /// Selection counts as much as unlocking here, so a locked component shows at full strength
    /// while selected.
    /// </summary>
    public Color GetComponentIconColor(bool isSelected, bool isUnlocked) =>
        isSelected || isUnlocked ? Color.White : Faded;

    public Color GetBackgroundColor(bool isSelected, bool isUnlocked) =>
        isSelected || isUnlocked ? Color.White : Palette.Track;

    /// <summary>
    /// Selection is tested first: a selected tile has a gold border whether or not it is unlocked.
    /// </summary>
    public Color GetBorderColor(bool isSelected, bool isUnlocked) =>
        isSelected ? Palette.Gold
        : isUnlocked ? Color.White
        : Palette.Track;

    /// <summary>
    /// Inactivity outranks selection, so a tab that is both gets Steel, not White.
    /// </summary>
    public Color GetTabTextColor(bool isSelected, bool isInactive) =>
        isInactive ? Palette.Steel
        : isSelected ? Color.White
        : Palette.Muted;
}
