namespace CountingHouse.Game.Theme;

/// <summary>The sort orders of the interface, back to front.</summary>
public static class Layers
{
    public const int World = -100;
    public const int Hud = 0;
    public const int Panels = 100;
    public const int QuestToasts = 200;
    public const int TutorialArrow = 300;
    public const int LevelUpPanel = 400;
    public const int Dialog = 500;
    public const int InterfaceFade = 600;
    public const int Floaters = 700;
    public const int Banner = 800;
    public const int OverlayFade = 900;
    public const int Video = 950;
    public const int LoadingScreen = 1000;

    /// <summary>What must be answered even while the game loads: consent, a blocked version.</summary>
    public const int Notice = 1100;
    public const int Debug = 1200;
}
