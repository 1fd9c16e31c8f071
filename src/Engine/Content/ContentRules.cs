namespace CountingHouse.Engine.Content;

/// <summary>A table with rules that its shape cannot express. <see cref="ContentFile"/> checks them as it reads.</summary>
public interface ICheckedContent
{
    void Check(ContentRules rules);
}

public sealed class ContentRules(string path)
{
    /// <param name="place">A path within the file, such as <c>ranks[2]</c>.</param>
    public void Require(bool holds, string place, string problem)
    {
        if (!holds)
            throw new ContentException($"content/{path}, at $.{place}: {problem}");
    }

    public void RequireDistinct<T>(IEnumerable<T> keys, string list, string problem)
    {
        HashSet<T> seen = [];
        foreach (var (index, key) in keys.Index())
            Require(seen.Add(key), $"{list}[{index}]", problem);
    }

    public void RequireAll<T>(IEnumerable<T> keys, string place)
        where T : struct, Enum
    {
        foreach (var key in Enum.GetValues<T>())
            Require(keys.Contains(key), place, $"{key} is missing.");
    }
}
