/*
 * Lets migrations read and edit a JSON document in place through typed views. Lookups go through
 * Find, Property or AsArray, type checks through Expect, and values to be written through
 * CastToNode. A view holds only its node, so views on the same node see each other's edits. A
 * missing property and one that holds JSON null are different cases throughout.
 */
using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Foundation.Utilities.Json;

/// <summary>Wraps a node of a document without copying it, and refuses every access of the wrong type.</summary>
public sealed class JsonMigrationObject(JToken node) : IJsonObject, IJsonArray, IEnumerable
{
    /// <summary>
    /// The converter is what lets Get hand out views that are still tied to the document.
    /// </summary>
    private static readonly JsonSerializer Serializer = ReflectedJson.Serializer(
        new JsonSerializerSettings { Converters = { new MigrationObjectConverter() } }
    );

    private readonly JToken _node = node;

    public JsonMigrationObject()
        : this(new JObject()) { }

    public JsonMigrationObject(string savegameJson)
        : this(Parse(savegameJson)) { }

    /// <summary>
    /// The type test is needed because a JProperty is a JContainer too. An object counts its
    /// properties.
    /// </summary>
    public int Count =>
        _node is JContainer container and (JObject or JArray)
            ? container.Count
            : throw new ArgumentException($"Property {_node} is no collection");

    /// <summary>
    /// Wraps a value of any type, even a scalar or JSON null; only a missing property throws.
    /// </summary>
    public JsonMigrationObject this[string propertyName] => new(Property(propertyName));

    /// <summary>
    /// True for a property that holds JSON null, and false, without throwing, when this node is no
    /// object.
    /// </summary>
    public bool Exists(string propertyName) => Find(propertyName) is not null;

    public bool CanGet(string propertyName) => Exists(propertyName);

    public T Get<T>(string propertyName) => Property(propertyName).ReadAs<T>(Serializer)!;

    public T Get<T>(int index) => AsArray(index)[index].ReadAs<T>(Serializer)!;

    /// <summary>
    /// Find, not Property, is used here, so a missing property ends in InvalidJsonTypeException.
    /// </summary>
    public IJsonObject? GetObject(string propertyName) =>
        ObjectOrNull(Find(propertyName), $"Not an object nor null at property: {propertyName}");

    public IJsonObject? GetObject(int index) =>
        ObjectOrNull(AsArray(index)[index], $"Not object or null at index: {index}");

    public IJsonArray GetArray(string propertyName) =>
        new JsonMigrationObject(
            Expect(Find(propertyName), $"Not an array at property: {propertyName}", JTokenType.Array)
        );

    /// <summary>
    /// A float such as 3.0 is refused, and a number beyond the range of int throws an
    /// OverflowException.
    /// </summary>
    public int GetInt(string propertyName) => (int)Expect(Property(propertyName), "Not an integer", JTokenType.Integer);

    /// <summary>
    /// Integers are accepted because a whole number in the text, such as 3, is parsed as one.
    /// </summary>
    public double GetDouble(string propertyName) =>
        (double)Expect(Property(propertyName), "Not a number", JTokenType.Integer, JTokenType.Float);

    public string GetString(string propertyName) =>
        (string)Expect(Property(propertyName), "Not a string", JTokenType.String)!;

    /// <summary>
    /// CastToNode returns a JToken, so this call binds to the overload below and doesn't recurse.
    /// </summary>
    public void Set<T>(string propertyName, T value) => Set(propertyName, CastToNode(value));

    public void Set(string propertyName, JToken value)
    {
        if (!Exists(propertyName))
            throw new PropertyDoesNotExistMigrationException(propertyName, _node);
        // Replaces the value only; the property keeps its place in the object.
        _node[propertyName] = value;
    }

    /// <summary>Leaves an existing property as it is.</summary>
    public void Add<T>(string propertyName, T value)
    {
        if (!Exists(propertyName))
            Add(propertyName, CastToNode(value));
    }

    /// <summary>Throws when the property exists.</summary>
    public void Add(string propertyName, JToken value)
    {
        // A node that is no object also ends here, as Exists reports false for it.
        if (_node is not JObject target || target.ContainsKey(propertyName))
            throw new ArgumentException($"Either property {propertyName} exists already or can't be casted");
        target.Add(propertyName, value);
    }

    public void SetOrAdd<T>(string propertyName, T value)
    {
        if (Exists(propertyName))
            Set(propertyName, value);
        else
            Add(propertyName, value);
    }

    /// <summary>
    /// The parent of a value is its JProperty. That is what must go, since Json.NET refuses to take
    /// the value out of a property.
    /// </summary>
    public void Remove(string propertyName) => Property(propertyName).Parent!.Remove();

    public void Push<T>(T value)
    {
        var element = CastToNode(value);
        // Only the first element is compared, and an empty array takes any type. JSON null is a
        // type of its own, so it can't be pushed after an object.
        GuardInvalidJsonType(
            Count > 0 && _node[0]!.Type != element.Type,
            "Array needs to be of consistent type.",
            value
        );
        (_node as JArray ?? throw new ValueHasNoIndexerMigrationException(_node)).Add(element);
    }

    public void Remove(int index)
    {
        var array = AsArray(index);
        if (index < 0 || index >= array.Count)
            throw new ArgumentOutOfRangeException(null, $"Index {index} is out of range for object {array}");
        array.RemoveAt(index);
    }

    /// <summary>The elements as of now, so that the array may be edited while they are walked.</summary>
    public IEnumerable<IJsonObject> ToObjects() =>
        Count
            .TimesSelect(index => AsArray(index)[index])
            .Select(element => new JsonMigrationObject(Expect(element, "Not an object", JTokenType.Object)));

    /// <summary>
    /// Walking an object yields views on its properties, name and value together; walking a scalar
    /// yields nothing.
    /// </summary>
    public IEnumerator GetEnumerator() => new MigrationEnumerable(_node);

    public override string ToString() => _node.ToString();

    private static JObject Parse(string json)
    {
        // Texts that look like dates stay texts, or a migration would rewrite what it never touched.
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        // Throws when the text is empty or its root is not an object.
        var document = JObject.Load(reader);
        // Reading on makes the reader refuse whatever follows the object.
        while (reader.Read()) { }
        return document;
    }

    /// <summary>
    /// A view gives its own node, not a copy. Json.NET clones a node that already has a parent when
    /// it is inserted, so later edits through such a view don't reach the inserted copy; a root
    /// without a parent is taken in itself and stays live.
    /// </summary>
    private static JToken CastToNode<T>(T value) =>
        value switch
        {
            null => JValue.CreateNull(),
            JsonMigrationObject view => view._node,
            IEnumerable<IJsonObject> views => new JArray(views.Select(CastToNode)),
            _ => ReflectedJson.FromObject(value, Serializer)
                ?? throw new ArgumentException($"Value type {typeof(T).FullName}can not be cast to {nameof(JToken)}."),
        };

    /// <summary>
    /// Null when the property is missing or this node is no object. JSON null comes back as a node.
    /// </summary>
    private JToken? Find(string propertyName) => (_node as JObject)?[propertyName];

    private JToken Property(string propertyName) =>
        Find(propertyName) ?? throw new PropertyDoesNotExistMigrationException(propertyName, _node);

    /// <summary>
    /// The index serves the error message only; its range is not checked here.
    /// </summary>
    private JArray AsArray(int index) => _node as JArray ?? throw new ValueHasNoIndexerMigrationException(_node, index);

    /// <summary>
    /// A missing node has no type, so it isn't taken for JSON null and fails in Expect.
    /// </summary>
    private JsonMigrationObject? ObjectOrNull(JToken? found, string complaint) =>
        found?.Type == JTokenType.Null ? null : new JsonMigrationObject(Expect(found, complaint, JTokenType.Object));

    private JToken Expect(JToken? found, string complaint, params ReadOnlySpan<JTokenType> types)
    {
        // The null test comes first, as a missing node has no type to look up.
        GuardInvalidJsonType(found is null || !types.Contains(found.Type), complaint, found);
        return found!;
    }

    private void GuardInvalidJsonType(bool isInvalid, string complaint, object? instance)
    {
        if (isInvalid)
            throw new InvalidJsonTypeException($"{complaint}\ninstance:\n{instance}\n\nparent:\n{this}");
    }

    /// <summary>Walks a container's children; each read of the current one is a new view on it.</summary>
    private sealed class MigrationEnumerable(JToken container) : IEnumerator
    {
        private JToken? _value;
        /// <summary>
        /// Tells the end from the start, since _value is null at both; without it, MoveNext after
        /// the end would begin again.
        /// </summary>
        private bool _hasEnded;

        public object Current =>
            new JsonMigrationObject(_value ?? throw new InvalidOperationException("The walk is not on a child."));

        public bool MoveNext()
        {
            if (_hasEnded)
                return false;
            // A removed node loses its Next, so removing the current child ends the walk early.
            _value = _value is null ? (container as JContainer)?.First : _value.Next;
            _hasEnded = _value is null;
            return !_hasEnded;
        }

        public void Reset() => (_value, _hasEnded) = (null, false);
    }

    /// <summary>Makes a node that is asked for as a view a live one.</summary>
    private sealed class MigrationObjectConverter : JsonConverter<JsonMigrationObject>
    {
        public override JsonMigrationObject ReadJson(
            JsonReader reader,
            Type objectType,
            JsonMigrationObject? existingValue,
            bool hasExistingValue,
            JsonSerializer serializer
        )
        {
            // The cast holds only when reading from a node tree, not from text. CurrentToken is
            // the document's own node, which keeps the view live.
            var view = new JsonMigrationObject(((JTokenReader)reader).CurrentToken!);
            // Moves past the node's children, so that the serializer goes on behind it.
            reader.Skip();
            return view;
        }

        public override void WriteJson(JsonWriter writer, JsonMigrationObject? value, JsonSerializer serializer) =>
            CastToNode(value).WriteTo(writer);
    }
}
