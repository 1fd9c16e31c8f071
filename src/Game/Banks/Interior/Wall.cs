using CountingHouse.Game.Banks.Plans;

namespace CountingHouse.Game.Banks.Interior;

/// <summary>A straight stretch of wall. Its spot is its middle and faces the camera's side.</summary>
/// <param name="Front">The room on the camera's side, if any.</param>
public sealed record Wall(Spot Spot, float Length, bool IsTall, Room? Front)
{
    public const float Thickness = 0.3f;
    public const float LowHeight = 0.75f;

    /// <summary>A far wall is cut low too where a room lies within this many squares behind it.</summary>
    private const int Clearance = 4;

    /// <summary>A shorter remnant of a wall that was cut low would stand about like a pillar.</summary>
    private const int ShortestTall = 3;

    /// <summary>One wherever a room meets another or the street, doorways aside.</summary>
    public static IEnumerable<Wall> Of(BankPlan plan) => Along(plan, Spot.South).Concat(Along(plan, Spot.West));

    private static IEnumerable<Wall> Along(BankPlan plan, float yaw)
    {
        var size = (int)MathF.Max(plan.Extent.East, plan.Extent.North);
        Spot At(float along, int line) => yaw == Spot.South ? new(along, line, yaw) : new(line, along, yaw);
        Room? RoomAt(int along, int line) => yaw == Spot.South ? plan.RoomAt(along, line) : plan.RoomAt(line, along);

        (bool IsTall, Room? Front)? Piece(int along, int line)
        {
            var (front, middle) = (RoomAt(along, line - 1), At(along + 0.5f, line));
            if (front == RoomAt(along, line) || plan.Doorways.Any(doorway => doorway.Contains(middle.X, middle.Z)))
                return null;
            return (Enumerable.Range(0, Clearance + 1).All(step => RoomAt(along + step, line + step) is null), front);
        }

        for (var line = 0; line <= size; line++)
        {
            var (start, run) = (0, Piece(0, line));
            for (var along = 1; along <= size; along++)
            {
                var piece = Piece(along, line);
                if (piece == run)
                    continue;
                if (run is var (isTall, front))
                {
                    var isRemnant =
                        along - start < ShortestTall && (RoomAt(start - 1, line) ?? RoomAt(along, line)) is null;
                    yield return new Wall(At((start + along) / 2f, line), along - start, isTall && !isRemnant, front);
                }
                (start, run) = (along, piece);
            }
        }
    }
}
