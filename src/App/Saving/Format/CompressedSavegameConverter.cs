using Newtonsoft.Json;

namespace CountingHouse.App.Saving.Format;

public interface ISavegameConverter
{
    ISavegame ToStorable<T>(ISavegame<T> savegame);

    /// <summary>What is not a sound envelope comes back as it is, to be judged as an uncompressed savegame.</summary>
    SavegameJsonObject FromStorable(SavegameJsonObject stored);
}

public sealed class CompressedSavegameConverter(
    ISavegameJsonParser parser,
    ICompression compression,
    ISavegameLogger logger
) : ISavegameConverter
{
    private const string NotCompressed = "Failed to deserialize SavegameDto, returning as-is. Is it not compressed?";

    private readonly JsonSerializerSettings _envelopeSettings = new()
    {
        NullValueHandling = NullValueHandling.Include,
        MissingMemberHandling = MissingMemberHandling.Ignore,
    };

    // Saved every few seconds: the whole game's text goes straight into the packing and is never a string of its own.
    public ISavegame ToStorable<T>(ISavegame<T> savegame) =>
        new SavegameDto(
            savegame,
            compression.Compress((parser, savegame), static (game, text) => game.parser.WriteJson(game.savegame, text))
        );

    public SavegameJsonObject FromStorable(SavegameJsonObject stored)
    {
        try
        {
            var envelope = ReflectedJson.Read<SavegameDto>(stored.JsonString, _envelopeSettings);
            if (!string.IsNullOrWhiteSpace(envelope?.Data))
                return new SavegameJsonObject(envelope.Version, compression.Decompress(envelope.Data)!);
            logger.Warning(NotCompressed);
        }
        catch (Exception exception)
        {
            logger.Warning($"{NotCompressed} Message:\n{exception.Message}");
        }
        return stored;
    }
}
