using CountingHouse.Engine.Meshes.Drawing;

namespace CountingHouse.Engine.Meshes.Merging;

/// <summary>The still things of one square of ground, drawn as one.</summary>
public sealed class SceneryCell
{
    internal SceneryCell(int layer) => Layer = layer;

    public int Layer { get; }

    public Box3 Bounds { get; private set; } = Box3.Empty;

    /// <summary>Rises whenever the cell has to be merged again.</summary>
    public int Version { get; private set; }

    public bool IsEmpty => Members.Count == 0;

    private List<SceneryPiece> Members { get; } = [];

    public void Draw(MeshBatch batch)
    {
        // Floors are laid first and lie under everything, so backwards the fewest pixels are painted twice.
        for (var i = Members.Count - 1; i >= 0; i--)
            batch.Add(Members[i].Shape.Mesh, Members[i].Shape.Place, Members[i].Finish);
    }

    internal void Add(SceneryPiece piece)
    {
        Members.Add(piece);
        Bounds = Bounds.Including(piece.Shape.Bounds);
        Version++;
    }

    internal void Remove(SceneryPiece piece)
    {
        Members.Remove(piece);
        if (IsEmpty)
            Bounds = Box3.Empty;
        Version++;
    }
}
