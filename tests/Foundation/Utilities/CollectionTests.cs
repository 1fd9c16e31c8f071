/*
 * Covers the collection, enum and number helpers, with the weight on ties, empty input, negative
 * values and repeated enumeration. Several helpers share a name with a LINQ method, so the tests
 * call them through their static class where an extension call could bind to the runtime's
 * version. Step supplies an enum with a negative member and a gap, and Watched a sequence that
 * records whether its enumerator was released.
 */
namespace CountingHouse.Tests.Foundation.Utilities;

public sealed class CollectionTests
{
    private enum Step
    {
        /// <summary>
        /// Enum.GetValues sorts by unsigned value and would put -1 last, so this member shows
        /// whether stepping follows signed order.
        /// </summary>
        [StringRepresentation("first")]
        A = -1,
        B = 0,
        C = 5,
    }

    [Fact]
    public void Ties_go_to_the_last_with_Obj_and_to_the_first_with_By()
    {
        string[] words = ["bb", "a", "cc", "d"];
        Assert.Equal(("cc", "d"), (words.MaxObj(word => word.Length), words.MinObj(word => word.Length)));
        // The lengths are 2, 1, 2, 1, so both extremes are tied. The extra argument picks the
        // project's MaxBy, as LINQ's takes a comparer in that position.
        Assert.Equal(
            ("bb", "a"),
            (words.MaxBy(word => word.Length, true), EnumerableExtensions.MinBy(words, word => word.Length))
        );
    }

    [Fact]
    public void The_least_of_nothing_is_an_error_where_the_runtimes_gives_nothing()
    {
        var empty = Array.Empty<string>();
        var error = Assert.Throws<InvalidOperationException>(() =>
            EnumerableExtensions.MinBy(empty, word => word.Length)
        );
        Assert.Equal("sequence is empty", error.Message);
        // This extension call binds to LINQ's MinBy, which returns null for an empty sequence of a
        // reference type.
        Assert.Null(empty.MinBy(word => word.Length));
        Assert.Equal(
            "selector",
            Assert.Throws<ArgumentNullException>(() => EnumerableExtensions.MinBy<string, int>(empty, null!)).ParamName
        );
    }

    [Fact]
    public void Positions_count_from_zero_and_parity_holds_for_negatives()
    {
        string[] letters = ["a", "b", "a"];
        var seen = new List<string>();
        UtilityExtensions.ForEach(letters, (letter, index) => seen.Add(letter + index));
        Assert.Equal(["a0", "b1", "a2"], seen);
        // The Select hides the array, so the search also has to work on a sequence that can only
        // be enumerated.
        Assert.Equal(
            (0, -1),
            (UtilityExtensions.IndexOf(letters.Select(letter => letter), "a"), UtilityExtensions.IndexOf(letters, "c"))
        );
        Assert.Equal(1, UtilityExtensions.IndexOf(letters, "B", StringComparer.OrdinalIgnoreCase));
        // In C# -3 % 2 is -1, so a parity test that compares the remainder with 1 would fail here.
        Assert.Equal((true, false), (UtilityExtensions.IsOdd(-3), UtilityExtensions.IsEven(-3)));
    }

    [Fact]
    public void Dictionaries_are_compared_in_one_direction()
    {
        Dictionary<string, string> small = new() { ["a"] = "1" },
            large = new() { ["a"] = "1", ["b"] = "2" };
        // Each entry of the first dictionary is looked up in the second, so extra keys in the
        // second go unnoticed.
        Assert.True(UtilityExtensions.AreEqual(small, large));
        Assert.False(large.AreEqual(small));
        Assert.Equal("{a=1; b=2}", large.ToFormattedString("; ", "="));
        Assert.Equal("null", UtilityExtensions.ToFormattedString(null, "; ", "="));
        Assert.Equal("{}", UtilityExtensions.ToFormattedString(Array.Empty<string>()));
    }

    [Fact]
    public void Enums_step_in_numeric_order_and_carry_their_texts()
    {
        // 9 is no declared member. Going forward or plainly back it lands on A, while wrapping
        // back lands on C. At the ends, Next keeps C and Previous keeps A; only the wrapping forms
        // go round.
        Step[] steps = [Step.A, Step.B, Step.C, (Step)9];
        Assert.Equal("BCCA", string.Concat(steps.Select(step => step.Next())));
        Assert.Equal("BCAA", string.Concat(steps.Select(step => step.NextWrap())));
        Assert.Equal("AABA", string.Concat(steps.Select(step => step.Previous())));
        Assert.Equal("CABC", string.Concat(steps.Select(step => step.PreviousWrap())));
        Assert.Equal(("first", null), (Step.A.GetStringRepresentation(), Step.B.GetStringRepresentation()));
    }

    [Fact]
    public void Numbers_clamp_and_compare_tolerantly()
    {
        // The bounds are crossed on purpose: with a minimum of 10 and a maximum of 0, the minimum
        // wins.
        Assert.Equal(10, 5.Clamp(10, 0));
        Assert.Equal(1, 1.5.Clamp(0, 1));
        // The tolerance grows with the size of the numbers: 9 apart is equal near a million, yet
        // 0.00002 is too far from zero.
        Assert.True(1e6.AlmostEqual(1e6 + 9));
        Assert.False(0.0.AlmostEqual(0.00002));
    }

    [Fact]
    public void Distinct_by_key_keeps_each_keys_first_in_order_afresh_at_every_enumeration()
    {
        var keyed = 0;
        var distinct = EnumerableExtensions.DistinctBy(
            new[] { ("a", 1), ("b", 2), ("a", 3), ("c", 4) },
            pair =>
            {
                keyed++;
                return pair.Item1;
            }
        );

        Assert.Equal(0, keyed);
        Assert.Equal([1, 2, 4], distinct.Select(pair => pair.Item2));
        Assert.Equal([1, 2, 4], distinct.Select(pair => pair.Item2));
        // Four items over two passes make 8 key calls. The same result from both passes shows that
        // the seen keys are not carried over.
        Assert.Equal(8, keyed);
    }

    [Fact]
    public void For_each_lets_go_of_its_enumerator_when_the_action_throws()
    {
        var source = new Watched();
        Assert.Throws<InvalidOperationException>(() =>
            UtilityExtensions.ForEach(source, _ => throw new InvalidOperationException())
        );
        Assert.True(source.Disposed);
    }

    private sealed class Watched : IEnumerable<int>
    {
        public bool Disposed { get; private set; }

        public IEnumerator<int> GetEnumerator()
        {
            try
            {
                yield return 1;
            }
            finally
            {
                // The action throws while the iterator is paused at its yield, so this block runs
                // only if ForEach disposes the enumerator.
                Disposed = true;
            }
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
