/*
 * Named interface colours, built from red, green and blue parts between 0 and 255. Each property
 * calls Color.FromBytes again whenever it is read.
 */
namespace CountingHouse.Foundation.Utilities.Constants;

public static class GameColors
{
    public static Color DarkOrange => Color.FromBytes(210, 113, 45);
    public static Color Red => Color.FromBytes(255, 94, 100);
    public static Color LightStatIcon => Color.FromBytes(99, 134, 165);
    /// <summary>
    /// Has the same parts as ManagerIconColor but is written separately, so a change to one leaves
    /// the other as it is.
    /// </summary>
    public static Color StatIcon => Color.FromBytes(10, 180, 255);
    public static Color GrayStatIcon => Color.FromBytes(170, 193, 212);
    public static Color DarkGreen => Color.FromBytes(1, 127, 107);
    public static Color GreenChange => Color.FromBytes(0, 245, 102);
    public static Color ManagerIconColor => Color.FromBytes(10, 180, 255);
    public static Color SecurityLevelOrange => Color.FromBytes(255, 198, 0);
    public static Color ReputationLevelBlue => Color.FromBytes(101, 239, 255);
    public static Color ReputationAmountPurple => Color.FromBytes(212, 138, 255);
}
