/*
 * A space and a size together pick the ArrowSetting from which TutorialArrowConfig reads arrow,
 * ring and hole sizes.
 */
namespace CountingHouse.Game.Tutorials.Arrow;

public enum ArrowSpace
{
    Canvas = 0,

    /// <summary>In the bank.</summary>
    Sprite = 1,
}

public enum ArrowSize
{
    Square = 0,
    Wide = 1,
    SmallSquare = 2,
    BigWide = 3,
    SmallWide = 4,
    HighThin = 5,
    WideTall = 6,
    VerySmallSquare = 7,
    MediumSquare = 8,
    BigSquare = 9,
    BigArrowWideMask = 10,
    BigArrowSmallMask = 11,
}
