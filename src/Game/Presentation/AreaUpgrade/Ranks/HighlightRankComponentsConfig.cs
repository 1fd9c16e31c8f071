namespace CountingHouse.Game.Presentation.AreaUpgrade.Ranks;

/// <summary>A colour's alpha is its strength, and a speed is in pulses a second.</summary>
public sealed record HighlightRankComponentsConfig(
    Color DefaultEmissionColor,
    float DefaultAnimationSpeed,
    Color PreviewEmissionColor,
    float PreviewAnimationSpeed,
    Color HighlightEmissionColor,
    float HighlightAnimationSpeed
);
