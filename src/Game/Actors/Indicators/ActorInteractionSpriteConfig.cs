/*
 * Looks up the sprite for an interaction in a dictionary built once from the list of settings.
 */
using CountingHouse.Game.Actors.Navigation;

namespace CountingHouse.Game.Actors.Indicators;

public interface IActorInteractionSpriteConfig
{
    Sprite GetSprite(Interaction interaction);
}

public sealed record ActorInteractionSpriteConfig(IReadOnlyList<ActorInteractionSpriteConfig.Setting> Settings)
    : IActorInteractionSpriteConfig
{
    /// <summary>
    /// Throws on construction if two settings have the same `Id`.
    /// </summary>
    private readonly Dictionary<Interaction, Sprite> _sprites = Settings.ToDictionary(
        each => each.Id,
        each => each.Sprite
    );

    public Sprite GetSprite(Interaction interaction)
    {
        if (_sprites.TryGetValue(interaction, out var sprite))
            return sprite;
        // A missing interaction is logged and shown with the first setting's sprite, so the list
        // needs at least one entry and its order matters.
        EngineLoop.Current.Log.Error($"Please set up a {nameof(ActorInteractionSpriteConfig)} for id: ${interaction}");
        return Settings[0].Sprite;
    }

    public sealed record Setting(Interaction Id, Sprite Sprite);
}
