/*
 * Checks how optionals treat null, compare, combine and pick, often reading one as a sequence of
 * no or one item.
 */
namespace CountingHouse.Tests.Foundation.Utilities;

public sealed class OptionalTests
{
    private static readonly IOptional<int> None = Optional.Empty<int>();

    [Fact]
    public void Only_of_keeps_a_null()
    {
        // Of takes null for a present value; ToOptional and the results of Select, Combine and
        // FirstOrEmpty turn it into an empty optional. Zero stays present.
        Assert.Null(Optional.Of<string?>(null).ValueOr("fallback"));
        Assert.True(((string?)null).ToOptional().IsNotPresent);
        Assert.True(((int?)null).ToOptional().IsNotPresent);
        Assert.Equal([0], ((int?)0).ToOptional());
        Assert.Equal([0], Optional.Of(1).Select(_ => 0));
        Assert.Empty(Optional.Of(1).Select(_ => (string?)null));
        Assert.Empty(Optional.Of(1).Combine(Optional.Of(2), (_, _) => (string?)null));
        Assert.Empty(new[] { null, "text" }.FirstOrEmpty(_ => true));
    }

    [Fact]
    public void Optionals_compare_by_value_with_empty_first()
    {
        // Empties show up as -1 and sort before a present 0; equal ones fall together in Distinct.
        IOptional<int>[] mixed = [Optional.Of(3), None, Optional.Of(0), None];
        Assert.Equal([-1, -1, 0, 3], mixed.Order().Select(optional => optional.ValueOr(-1)));
        Assert.Equal(3, mixed.Append(Optional.Of(3)).Distinct().Count());
        Assert.False(None.Equals(Optional.Of(0)) || Optional.Of(0).Equals(None) || None.Equals(null));
        Assert.Throws<ArgumentNullException>("other", () => None.CompareTo(null));
    }

    [Fact]
    public void An_empty_side_calls_nothing()
    {
        // a / a would divide by zero if a default were passed for the missing side.
        Assert.Empty(None.Combine(Optional.Of(1), (a, b) => a / a));
        Optional.Of(1).CombineIfPresent(None, (_, _) => Assert.Fail("called"));
        Assert.Empty(Optional.Of(1).Where(value => value > 1));
        Assert.Equal(1, Optional.Of(1).ValueOr(() => throw new FormatException()));
    }

    [Fact]
    public void A_random_pick_reaches_every_element()
    {
        using var rig = new EngineRig();
        // With even picks, the chance that fifty miss a given element is about two in a billion.
        var picks = Enumerable.Range(0, 50).SelectMany(_ => Enumerable.Range(0, 3).RandomOrEmpty());

        Assert.Equal([0, 1, 2], picks.Distinct().Order());
        Assert.Empty(Array.Empty<int>().RandomOrEmpty());
    }
}
