namespace CountingHouse.App.Panels.Screens;

/// <summary>The screen's cut-outs in pixels, which the debug options can pretend.</summary>
public static class SafeAreaHelper
{
    public static ref bool TestSafeAreaEnabled => ref Test.Enabled;
    public static ref float TestSafeAreaTop => ref Test.Top;
    public static ref float TestSafeAreaBottom => ref Test.Bottom;

    /// <summary>A pretended area as a whole, kept beside the heights; the layout reads the heights.</summary>
    public static ref Rect TestSafeArea => ref Test.Area;

    public static Rect SafeArea => EngineLoop.Current.Screen.SafeArea;
    public static Rect ScreenRect => new(Vector2.Zero, EngineLoop.Current.Screen.Size);

    public static float TopSafeAreaHeight => TestSafeAreaEnabled ? TestSafeAreaTop : ScreenRect.Max.Y - SafeArea.Max.Y;
    public static float BottomSafeAreaHeight => TestSafeAreaEnabled ? TestSafeAreaBottom : SafeArea.Min.Y;
    public static float LeftSafeAreaWidth => SafeArea.Min.X;
    public static float RightSafeAreaWidth => ScreenRect.Max.X - SafeArea.Max.X;

    private static Overrides Test => EngineLoop.Current.Local<Overrides>();

    private sealed class Overrides
    {
        public bool Enabled;
        public float Top;
        public float Bottom;
        public Rect Area;
    }
}
