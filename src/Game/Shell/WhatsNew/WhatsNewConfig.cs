/*
 * Defines the update notes and how one becomes text. The config lists entities with an id and a
 * version; Translate looks up their texts and returns them for display.
 */
namespace CountingHouse.Game.Shell.WhatsNew;

public sealed record WhatsNewUpdateEntity(string Id, string Version)
{
    /// <summary>
    /// The keys are built from the id: a note with the id "7" needs WhatsNewHeader7 and
    /// WhatsNewLines7. The bullet is passed as an argument to the lines' text.
    /// </summary>
    public WhatsNewUpdateVTO Translate(ILocalizationService texts, string bullet) =>
        new(
            texts.GetTranslation(LocaKeys.Version, Version),
            texts.GetTranslation("WhatsNewHeader" + Id),
            texts.GetTranslation("WhatsNewLines" + Id, bullet)
        );
}

/// <summary>The texts of one note, in the current language.</summary>
public sealed record WhatsNewUpdateVTO(string Version, string Header, string Lines);

public interface IWhatsNewConfig
{
    /// <summary>In the order they were written.</summary>
    IReadOnlyList<WhatsNewUpdateEntity> WhatsNewUpdates { get; }
}

public sealed record WhatsNewConfig(IReadOnlyList<WhatsNewUpdateEntity> WhatsNewUpdates) : IWhatsNewConfig;
