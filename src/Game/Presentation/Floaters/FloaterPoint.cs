namespace CountingHouse.Game.Presentation.Floaters;

/// <summary>A point of the bank, or one of the screen in pixels. A vector or a widget converts to it.</summary>
public readonly record struct FloaterPoint(Vector3 Position, bool IsOnScreen)
{
    public static implicit operator FloaterPoint(Vector3 world) => new(world, IsOnScreen: false);

    public static implicit operator FloaterPoint(Node node) =>
        node is Widget widget
            ? new FloaterPoint(new Vector3(widget.ScreenRect.Center, 0), IsOnScreen: true)
            : node.Position;
}

/// <summary>Where a flight begins or ends: the point if there is one, or else the location.</summary>
public readonly record struct FlightEnd(FloaterPoint? Point, FloatersParticleLocation Location)
{
    public FloaterPoint Resolve(IFloatersParticleLocationsProvider locations) =>
        Point ?? locations.GetFloatersParticleEffectLocation(Location);
}
