namespace CountingHouse.Engine.Canvas.Layout;

/// <summary>Where children go along one axis. Start is left, or top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Fill the room, unless the child has a preferred size of its own.</summary>
    Stretch,
}
