/*
 * Finds a speaker's portrait by character and mood, in a nested table built from the configured
 * list.
 */
namespace CountingHouse.Game.Presentation.Dialogs;

public sealed record CharacterConfig(IReadOnlyList<CharacterSetting> Characters)
{
    /// <summary>
    /// Null until the first lookup, then reused for later ones.
    /// </summary>
    private Dictionary<CharacterId, Dictionary<CharacterVariant, Sprite>>? _sprites;

    /// <summary>Null when nobody speaks. The first lookup builds the table, so a speaker listed twice fails there.</summary>
    public Sprite? GetCharacterSprite(CharacterId character, CharacterVariant variant) =>
        character == CharacterId.Default ? null
        : Sprites.TryGetValue(character, out var moods) ? moods[variant]
        : throw new ArgumentOutOfRangeException(nameof(character), $"No setting found for character id: {character}");

    /// <summary>
    /// Keyed by character, then by mood. A mood listed twice for one character also makes
    /// ToDictionary throw.
    /// </summary>
    private Dictionary<CharacterId, Dictionary<CharacterVariant, Sprite>> Sprites =>
        _sprites ??= Characters.ToDictionary(
            character => character.Id,
            character => character.Variants.ToDictionary(mood => mood.Variant, mood => mood.Sprite)
        );
}

/// <summary>
/// Variants must hold each mood asked of this character: a missing one throws, with no fallback to
/// Default.
/// </summary>
public sealed record CharacterSetting(CharacterId Id, IReadOnlyList<CharacterVariantSetting> Variants);

public sealed record CharacterVariantSetting(CharacterVariant Variant, Sprite Sprite);
