namespace CountingHouse.Game.Presentation.Dialogs;

public sealed record CharacterConfig(IReadOnlyList<CharacterSetting> Characters)
{
    private readonly Dictionary<CharacterId, Dictionary<CharacterVariant, Sprite>> _sprites = Characters.ToDictionary(
        character => character.Id,
        character => character.Variants.ToDictionary(mood => mood.Variant, mood => mood.Sprite)
    );

    /// <summary>Null when nobody speaks.</summary>
    public Sprite? GetCharacterSprite(CharacterId character, CharacterVariant variant) =>
        character == CharacterId.Default ? null
        : _sprites.TryGetValue(character, out var moods) ? moods[variant]
        : throw new ArgumentOutOfRangeException(nameof(character), $"No setting found for character id: {character}");
}

public sealed record CharacterSetting(CharacterId Id, IReadOnlyList<CharacterVariantSetting> Variants);

public sealed record CharacterVariantSetting(CharacterVariant Variant, Sprite Sprite);
