using CountingHouse.App.Localization.Markup;

namespace CountingHouse.Game.Theme;

public static class Bullets
{
    /// <summary>A dash in the game's dark orange, for texts that take their bullet as an argument.</summary>
    public static string Dash { get; } =
        ColorTagParser.RendererColorTag(Hex(GameColors.DarkOrange)) + "-" + ColorTagParser.RendererColorTagClose;

    private static string Hex(Color color) =>
        $"#{(int)MathF.Round(color.R * 255):X2}{(int)MathF.Round(color.G * 255):X2}{(int)MathF.Round(color.B * 255):X2}";
}
