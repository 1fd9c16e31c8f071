namespace CountingHouse.Tests.Foundation.Utilities;

public sealed class CollectionTests
{
    private enum Step
    {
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
        Assert.Equal(("bb", "a"), (words.MaxBy(word => word.Length, true), words.MinBy(word => word.Length, true)));
    }

    [Fact]
    public void Dictionaries_are_compared_in_one_direction()
    {
        Dictionary<string, string> small = new() { ["a"] = "1" },
            large = new() { ["a"] = "1", ["b"] = "2" };
        Assert.True(small.AreEqual(large));
        Assert.False(large.AreEqual(small));
        Assert.Equal("{a=1; b=2}", large.ToFormattedString("; ", "="));
    }

    [Fact]
    public void Enums_step_in_numeric_order_and_carry_their_texts()
    {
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
        Assert.Equal(10, 5.Clamp(10, 0));
        Assert.Equal(1, 1.5.Clamp(0, 1));
        Assert.True(1e6.AlmostEqual(1e6 + 9));
        Assert.False(0.0.AlmostEqual(0.00002));
    }
}
