/*
 * Checks that a type lacking a prepared JSON shape, or using an unlisted enum, is refused
 * outright. The JSON given is well formed, so the refusal comes from the type and not from the
 * text.
 */
namespace CountingHouse.Tests.Engine.Content;

public sealed class ContentShapesTests
{
    [Fact]
    public void A_record_without_a_shape_or_with_an_enum_that_is_not_listed_cannot_be_read_at_all()
    {
        var shapeless = Assert.Throws<NotSupportedException>(() =>
            ContentFile.Parse<Shapeless>("""{ "name": "a" }""", "shapeless.json")
        );
        var unlisted = Assert.Throws<NotSupportedException>(() =>
            ContentFile.Parse<Unlisted>("""{ "colour": "Red" }""", "unlisted.json")
        );

        Assert.Contains(nameof(Shapeless), shapeless.Message);
        Assert.Contains($"The enum {typeof(ConsoleColor)} is not listed", unlisted.Message);
    }

    /// <summary>
    /// With reflection on, the serializer could read `Shapeless` by itself and the gap would go
    /// unnoticed here.
    /// </summary>
    [Fact]
    public void Json_falls_back_on_reflection_nowhere_in_the_tests_as_in_the_native_game() =>
        Assert.False(System.Text.Json.JsonSerializer.IsReflectionEnabledByDefault);

    public sealed record Shapeless(string Name);

    /// <summary>Has a shape, but its enum would be read as a number.</summary>
    public sealed record Unlisted(ConsoleColor Colour);
}
