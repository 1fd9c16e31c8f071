/*
 * Parses small JSON texts with `ContentFile.Parse` and checks both the values and the error text.
 * The failing cases are made from the one valid text, `Sound`, by swapping a single fragment, so
 * each has exactly one mistake.
 */
namespace CountingHouse.Tests.Engine.Content;

public sealed class ContentFileTests
{
    private const string Sound = """
        [
          { "id": "Monday", "tint": "#FF000080", "at": [1, 2], "name": "a", "cost": 1e30 }
        ]
        """;

    [Fact]
    public void Reads_records_with_enums_colours_vectors_and_defaults() =>
        Assert.Equal(
            new Row(DayOfWeek.Monday, new Color(1, 0, 0, 128 / 255f), new Vector2(1, 2), "a") { Cost = 1e30 },
            Assert.Single(ContentFile.Parse<IReadOnlyList<Row>>(Sound, "rows.json"))
        );

    /// <summary>
    /// Covers misspelt, missing, null, repeated and malformed members. A missing cost is an error
    /// although it is an init property, whereas `Weight` may be left out because its parameter has
    /// a default.
    /// </summary>
    [Theory]
    [InlineData("\"name\"", "\"nmae\"", "nmae")]
    [InlineData("\"name\": \"a\",", "", "name")]
    [InlineData(", \"cost\": 1e30", "", "cost")]
    [InlineData("\"a\"", "null", "name")]
    [InlineData("\"a\"", "\"a\", \"name\": \"b\"", "name")]
    [InlineData("Monday", "Moonday", "id")]
    [InlineData("\"Monday\"", "9", "id")]
    [InlineData("#FF000080", "red", "tint")]
    [InlineData("[1, 2]", "[1]", "at")]
    public void A_mistake_names_file_line_and_member(string right, string wrong, string member)
    {
        var error = Assert.Throws<ContentException>(() =>
            ContentFile.Parse<Row[]>(Sound.Replace(right, wrong), "rows.json")
        );

        Assert.StartsWith("content/rows.json, line 2, at $[0]", error.Message);
        // The member must stand as a path segment or in quotes, so a chance match inside another
        // word does not count.
        Assert.Matches($"[.']{member}[:']", error.Message);
    }

    public sealed record Row(DayOfWeek Id, Color Tint, Vector2 At, string Name, int Weight = 1)
    {
        public double Cost { get; init; }
    }
}
