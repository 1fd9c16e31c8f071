namespace CountingHouse.Game.Theme;

/// <summary>How a marker of progress looks before and after it is reached.</summary>
public static class MilestoneLooks
{
    public static Sprite MilestoneIcon(bool completed) => Sprite.Named(completed ? "star" : "star-empty");

    public static Color MilestoneIconColor(bool completed) => completed ? Color.White : Palette.Steel;

    public static Color MilestoneBackgroundColor(bool completed) => completed ? Palette.Gold : Palette.Paper;
}
