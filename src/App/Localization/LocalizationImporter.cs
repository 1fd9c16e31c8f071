namespace CountingHouse.App.Localization;

public interface ILocalizationData
{
    string GetTerm(Language language, string key);
}

/// <summary>The term tables: one flat JSON file for each language in <c>content/text</c>, read on first use.</summary>
public sealed class LocalizationImporter : ILocalizationData
{
    public const Language FallBackLanguage = Language.English;

    private readonly Dictionary<Language, Dictionary<string, string>> _tables = [];
    private readonly HashSet<string> _reportedKeys = [];

    /// <summary>A key without any text is reported once, and stands in for its text.</summary>
    public string GetTerm(Language language, string key)
    {
        if ((Find(language, key) ?? Find(FallBackLanguage, key)) is { } text)
            return text;

        if (_reportedKeys.Add(key))
            EngineLoop.Current.Log.Error($"There is no text for the term \"{key}\".");
        return key;
    }

    private string? Find(Language language, string key)
    {
        if (!_tables.TryGetValue(language, out var table))
            _tables[language] = table = Load(language);
        return table.GetValueOrDefault(key) is { Length: > 0 } text ? text : null;
    }

    private static Dictionary<string, string> Load(Language language)
    {
        var path = $"text/{language.Tag}.json";
        return File.Exists(Path.Combine(EngineLoop.Current.Platform.ContentFolder, path))
            ? ContentFile.Load<Dictionary<string, string>>(path)
            : [];
    }
}
