namespace CountingHouse.Foundation.Utilities.Json;

/// <summary>A live, strictly typed view on an object of a JSON document. Edits change the document.</summary>
public interface IJsonObject
{
    /// <summary>Null when the property holds JSON null; a missing property throws.</summary>
    IJsonObject? GetObject(string propertyName);
    IJsonArray GetArray(string propertyName);
    int GetInt(string propertyName);
    double GetDouble(string propertyName);
    void SetOrAdd<T>(string propertyName, T value);
    void Remove(string propertyName);
}
