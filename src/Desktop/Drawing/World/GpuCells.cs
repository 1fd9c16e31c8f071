using CountingHouse.Engine.Meshes.Drawing;
using CountingHouse.Engine.Meshes.Merging;

namespace CountingHouse.Desktop.Drawing.World;

/// <summary>The scenery's cells on the graphics card. Drawing returns the number of draw calls that it took.</summary>
internal sealed class GpuCells : IDisposable
{
    private readonly List<CellCopy> _cells = [];
    private readonly List<CellCopy> _visible = [];

    public int Triangles { get; private set; }

    /// <summary>Finds the cells in view, and merges again those of them that have changed.</summary>
    public void Gather(Scenery scenery, Camera camera, in Matrix4x4 view, MeshBatch batch)
    {
        while (_cells.Count < scenery.Cells.Count)
            _cells.Add(new CellCopy(scenery.Cells[_cells.Count]));

        var direction = camera.Node.Forward;
        _visible.Clear();
        Triangles = 0;
        foreach (var copy in _cells)
        {
            var cell = copy.Cell;
            copy.InView = cell.Bounds.Transformed(view);
            var shows = camera.Shows(cell.Layer) && copy.InView.OverlapsInXY(Camera.ViewVolume);
            // An emptied cell is copied too, which gives its memory back.
            if ((shows || cell.IsEmpty) && copy.MadeFrom != (cell.Version, direction))
            {
                copy.MadeFrom = (cell.Version, direction);
                using var measured = StartCosts.Measure(StartCost.Meshes);
                batch.Begin(direction);
                cell.Draw(batch);
                copy.Batch.Upload(batch);
            }
            if (!shows)
                continue;

            // Widest last: that is the ground, and most of it is covered by then.
            var index = 0;
            while (index < _visible.Count && _visible[index].Cell.Bounds.Size.X <= cell.Bounds.Size.X)
                index++;
            _visible.Insert(index, copy);
            Triangles += copy.Batch.Triangles;
        }
    }

    /// <param name="region">The part of the view volume that is wanted.</param>
    public int DrawOpaque(Box3 region)
    {
        var calls = 0;
        foreach (var cell in _visible)
            if (cell.InView.OverlapsInXY(region))
                calls += cell.Batch.DrawOpaque();
        return calls;
    }

    public int DrawTranslucent()
    {
        var calls = 0;
        foreach (var cell in _visible)
            calls += cell.Batch.DrawTranslucent();
        return calls;
    }

    public void Dispose()
    {
        foreach (var cell in _cells)
            cell.Batch.Dispose();
    }

    private sealed record CellCopy(SceneryCell Cell)
    {
        public GpuBatch Batch { get; } = new();

        public Box3 InView { get; set; }

        public (int Version, Vector3 Direction) MadeFrom { get; set; }
    }
}
