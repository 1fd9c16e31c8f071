namespace CountingHouse.Engine.Tweening;

/// <summary>The shapes of punches and shakes: offsets that start and end at zero.</summary>
internal static class Wobble
{
    /// <summary>How many swings fit in the duration, at <paramref name="vibrato"/> swings a second.</summary>
    public static int Swings(int vibrato, float duration) => Math.Max(1, (int)(vibrato * duration));

    /// <summary>The first swing reaches 1. Each later one is weaker, and those back are scaled by the elasticity.</summary>
    public static float Punch(double progress, int swings, float elasticity)
    {
        var swing = Swing(progress, swings, out var reach);
        return reach * (swing % 2 == 0 ? 1 : -Math.Clamp(elasticity, 0, 1));
    }

    /// <summary>Swings to and fro like a punch, but each swing falls short by up to <paramref name="randomness"/> (0 to 1).</summary>
    public static Vector3 Shake(double progress, int swings, float randomness)
    {
        var swing = Swing(progress, swings, out var reach);
        var scatter = new Vector3(Scatter(swing, 0), Scatter(swing, 1), Scatter(swing, 2));
        return (Vector3.One - scatter * Math.Clamp(randomness, 0, 1)) * (swing % 2 == 0 ? reach : -reach);
    }

    private static int Swing(double progress, int swings, out float reach)
    {
        var position = Math.Max(0, progress) % 1 * swings;
        var swing = (int)position;
        reach = (float)double.SinPi(position - swing) * (swings - swing) / swings;
        return swing;
    }

    // Irregular to the eye, yet it draws nothing from the game's random source.
    private static float Scatter(int swing, int axis) => (swing * 3 + axis) * 0.618034f % 1;
}
