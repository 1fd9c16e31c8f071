namespace CountingHouse.Foundation.Utilities.Json;

/// <summary>A live, strictly typed view on an array of a JSON document. Edits change the document.</summary>
public interface IJsonArray
{
    int Count { get; }

    /// <summary>Null when the element is JSON null.</summary>
    IJsonObject? GetObject(int index);

    /// <summary>The value must be of the first element's JSON type; integers and floats differ.</summary>
    void Push<T>(T value);
    void Remove(int index);
    IEnumerable<IJsonObject> ToObjects();
}
