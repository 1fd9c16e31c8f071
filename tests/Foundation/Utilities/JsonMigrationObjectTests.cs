/*
 * Describes the rules of JsonMigrationObject, a typed view used to read and edit a JSON document,
 * and of the timestamp wrapper. Getters check the stored JSON type, and writes differ in how they
 * treat a property that exists or is missing. Nested objects and arrays are views onto the same
 * tokens, so a change made through one shows in the root document. Tests may edit _document
 * freely, because xUnit builds a new instance of the class for each test.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Tests.Foundation.Utilities;

public sealed class JsonMigrationObjectTests
{
    /// <summary>
    /// The date is here because Json.NET by default turns such strings into DateTime values, which
    /// would lose the original text and offset.
    /// </summary>
    private readonly JsonMigrationObject _document = new(
        """{"Int":3,"Float":3.0,"Null":null,"Ints":[1],"Items":[{"A":1},null],"When":"2020-01-02T03:04:05.000+02:00"}"""
    );

    [Fact]
    public void Getters_refuse_other_types()
    {
        // An integer may be read as a double, but not the reverse: 3.0 is refused as an integer
        // although it is whole.
        Assert.Equal(3, _document.GetDouble("Int"));
        // A stored null is a valid answer for an object but not for an array, and a missing
        // property is refused by both getters below.
        Assert.Null(_document.GetObject("Null"));
        Assert.Null(_document.GetArray("Items").GetObject(1));
        Assert.Equal("2020-01-02T03:04:05.000+02:00", _document.GetString("When"));

        Refused("Not an integer", "3", () => _document.GetInt("Float"));
        Refused("Not a string", "3", () => _document.GetString("Int"));
        Refused("Not an object nor null at property: Gone", "", () => _document.GetObject("Gone"));
        Refused("Not an array at property: Null", "", () => _document.GetArray("Null"));
        Assert.Equal(
            "Gone",
            Assert.Throws<PropertyDoesNotExistMigrationException>(() => _document.GetInt("Gone")).MissingPropertyName
        );
        Assert.Throws<ValueHasNoIndexerMigrationException>(() => _document.GetObject(0));

        // The message ends with the entire document, so this also checks that the failing value is
        // shown in its context.
        void Refused(string complaint, string instance, Action read) =>
            Assert.Equal(
                $"{complaint}\ninstance:\n{instance}\n\nparent:\n{_document}",
                Assert.Throws<InvalidJsonTypeException>(read).Message
            );
    }

    [Fact]
    public void Adding_a_value_twice_is_silent_but_adding_a_node_twice_is_not()
    {
        // The property exists, so both calls leave the 3 in place, whatever type the new value
        // has. The JToken overload throws instead, and Set demands an existing property.
        _document.Add("Int", 4);
        _document.Add("Int", new JsonMigrationObject());
        Assert.Equal(3, _document.GetInt("Int"));
        Assert.Throws<ArgumentException>(() => _document.Add("Int", JToken.Parse("4")));
        Assert.Throws<PropertyDoesNotExistMigrationException>(() => _document.Set("Gone", 4));
    }

    [Fact]
    public void Edits_through_nested_views_change_the_document()
    {
        var document = new JsonMigrationObject("""{"Items":[{"A":1,"B":2}],"Inner":{}}""");
        // The enum is stored by its number, so Friday arrives as 5.
        document.GetArray("Items").ToObjects().First().SetOrAdd("A", DayOfWeek.Friday);
        document.GetArray("Items").GetObject(0)!.Remove("B");
        document.Get<JsonMigrationObject>("Inner").SetOrAdd("List", new List<JsonMigrationObject> { new() });
        // Even a view taken from a converted List writes to the document, which is how C ends up
        // in the final text.
        document.Get<List<JsonMigrationObject>>("Items")[0].Add<string?>("C", null);

        // Parsing the output again and printing it compactly keeps whitespace out of the
        // comparison.
        Assert.Equal(
            """{"Items":[{"A":5,"C":null}],"Inner":{"List":[{}]}}""",
            JToken.Parse(document.ToString()).ToString(Formatting.None)
        );
    }

    [Fact]
    public void Arrays_stay_of_one_type()
    {
        var numbers = _document.GetArray("Ints");
        Assert.Throws<InvalidJsonTypeException>(() => numbers.Push(1.5));
        Assert.Throws<ArgumentOutOfRangeException>(() => numbers.Remove(1));
        // An emptied array has no element type left to match, so the 1.5 refused above is now
        // accepted.
        numbers.Remove(0);
        numbers.Push(1.5);
        Assert.Equal(1, numbers.Count);

        // The objects are converted one at a time as they are read: First succeeds on the first
        // item, and ToList fails only on reaching the null.
        var items = _document.GetArray("Items").ToObjects();
        Assert.Equal(1, items.First().GetInt("A"));
        Assert.Throws<InvalidJsonTypeException>(items.ToList);
    }

    [Fact]
    public void A_walk_gives_live_views_of_the_children_and_ends_until_reset()
    {
        var walk = ((System.Collections.IEnumerable)_document.GetArray("Items")).GetEnumerator();

        Assert.True(walk.MoveNext());
        ((JsonMigrationObject)walk.Current).SetOrAdd("A", 2);
        // Each read of Current builds a new view, but all of them edit the same token, so the 2
        // written above is still there at the end.
        Assert.NotSame(walk.Current, walk.Current);
        Assert.True(walk.MoveNext());
        Assert.False(walk.MoveNext());
        Assert.False(walk.MoveNext());
        walk.Reset();
        Assert.True(walk.MoveNext());

        Assert.Equal(2, _document.GetArray("Items").GetObject(0)!.GetInt("A"));
        // A view over a plain number has no children, so walking it yields nothing rather than
        // failing.
        Assert.Empty(new JsonMigrationObject(JToken.Parse("3")));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("{\"A\":")]
    [InlineData("{} trailing")]
    public void Only_a_whole_object_parses(string text) =>
        Assert.Throws<JsonReaderException>(() => new JsonMigrationObject(text));

    [Fact]
    public void A_timestamp_is_stored_as_ticks_and_returns_as_utc()
    {
        var json = JsonConvert.SerializeObject(
            new SerializableTimestamp(DateTimeKind.Local) { Time = new DateTime(42, DateTimeKind.Local) }
        );
        var time = JsonConvert.DeserializeObject<SerializableTimestamp>(json)!.Time;

        Assert.Equal("""{"Serialized":42}""", json);
        // The ticks come back unchanged and only the kind is replaced: a local time is relabelled
        // as UTC, not converted.
        Assert.Equal((42, DateTimeKind.Utc), (time.Ticks, time.Kind));
    }
}
