using CountingHouse.Engine.Meshes.Drawing;

namespace CountingHouse.Engine.Meshes.Merging;

/// <summary>
/// Sorts everything that can be drawn into cells of still things and a list of live ones. A still thing that starts to
/// bounce or pulse leaves its cell until it has settled, and only its own cell and its own patch of shadow are redone.
/// </summary>
public sealed class Scenery
{
    private const float CellSize = 14;
    private const double SettleSeconds = 0.25;

    /// <summary>A bounce keeps the shadow that it had; what moves for longer than this has left it behind.</summary>
    private const double ShadowPatienceSeconds = 1;

    private readonly Dictionary<MeshRenderer, SceneryPiece> _pieces = [];
    private readonly Dictionary<(int X, int Z, int Layer), SceneryCell> _cellsByPlace = [];
    private readonly List<SceneryCell> _cells = [];
    private readonly List<Drawable> _live = [];
    private Box3 _staleShadows = Box3.Empty;
    private Box3 _changed = Box3.Empty;
    private double _lastRefresh;
    private long _pass;

    /// <summary>Cells are never dropped, so an index stays valid.</summary>
    public IReadOnlyList<SceneryCell> Cells => _cells;

    /// <summary>What has to be drawn anew in each frame.</summary>
    public IReadOnlyList<Drawable> Live => _live;

    public void Refresh()
    {
        using var measured = StartCosts.Measure(StartCost.Meshes);
        var now = EngineLoop.Current.Time.UnscaledNow;
        var seen = 0;
        _pass++;
        _live.Clear();
        foreach (var drawable in Roster<Drawable>.Current)
        {
            if (drawable is not MeshRenderer { IsScenery: true } renderer)
            {
                _live.Add(drawable);
                continue;
            }
            if (!_pieces.TryGetValue(renderer, out var piece))
                _pieces.Add(renderer, piece = new SceneryPiece(renderer));
            piece.SeenInPass = _pass;
            seen++;
            NoteChanges(piece);
            Settle(piece, now);
            if (piece.Cell is null)
                _live.Add(drawable);
        }
        if (seen < _pieces.Count)
            ForgetUnseen();
        _lastRefresh = now;
    }

    /// <summary>Where in the world the cells or their shadows have changed since the last call; empty if nowhere.</summary>
    public Box3 TakeChanged()
    {
        var changed = _changed;
        _changed = Box3.Empty;
        return changed;
    }

    /// <summary>Where shadows have changed since the last call, as the sun sees it; empty if nowhere.</summary>
    public Box3 TakeStaleShadows()
    {
        var stale = _staleShadows;
        _staleShadows = Box3.Empty;
        return stale;
    }

    /// <summary>All that casts a shadow, as the sun sees it.</summary>
    public Box3 ShadowBounds()
    {
        var bounds = Box3.Empty;
        foreach (var piece in _pieces.Values)
            bounds = bounds.Including(piece.ShadowFromTheSun);
        return bounds;
    }

    /// <summary>
    /// Hands what casts a shadow on this area to <paramref name="draw"/> a batch at a time, each batch begun with the
    /// sun's direction and closed once it holds about so many vertices, so that the whole scenery is never held at once.
    /// </summary>
    public void DrawCasters(MeshBatch batch, Box3 areaFromTheSun, int vertices, Action<MeshBatch> draw)
    {
        batch.Begin(Daylight.SunDirection);
        foreach (var piece in _pieces.Values)
        {
            if (piece.Shadow is not { } shadow || !piece.ShadowFromTheSun.OverlapsInXY(areaFromTheSun))
                continue;
            batch.Add(shadow.Mesh, shadow.Place, Finish.Plain);
            if (batch.Vertices.Length < vertices)
                continue;
            draw(batch);
            batch.Begin(Daylight.SunDirection);
        }
        if (!batch.Vertices.IsEmpty)
            draw(batch);
    }

    /// <summary>A shape with all the ground that its shadow may fall on.</summary>
    private static Box3 WithShadow(PlacedMesh? shape)
    {
        if (shape?.Bounds is not { IsEmpty: false } bounds)
            return Box3.Empty;
        var fall = Daylight.SunDirection * ((bounds.Max.Y + 1) / -Daylight.SunDirection.Y);
        return Box3.Around(bounds.Center, bounds.Size + Vector3.One)
            .Including(bounds.Min + fall)
            .Including(bounds.Max + fall);
    }

    private void LeaveCell(SceneryPiece piece)
    {
        if (piece.Cell is null)
            return;
        _changed = _changed.Including(piece.Shape.Bounds);
        piece.Cell.Remove(piece);
        piece.Cell = null;
    }

    // A change is dated to the refresh before, so that after a long gap between frames it counts as settled at once.
    private void NoteChanges(SceneryPiece piece)
    {
        var renderer = piece.Renderer;
        var (shape, finish) = (new PlacedMesh(renderer.Mesh, renderer.Place), renderer.Finish);
        if (shape != piece.Shape)
        {
            if (_lastRefresh - piece.MovedAt >= SettleSeconds)
                piece.MovingSince = _lastRefresh;
            piece.MovedAt = _lastRefresh;
        }
        else if (finish == piece.Finish && renderer.Node.Layer == piece.Layer)
            return;
        LeaveCell(piece);
        (piece.Shape, piece.Finish, piece.Layer, piece.ChangedAt) = (shape, finish, renderer.Node.Layer, _lastRefresh);
    }

    private void Settle(SceneryPiece piece, double now)
    {
        if (piece.Cell is not null)
            return;
        if (now - piece.MovedAt >= SettleSeconds)
            SetShadow(piece, piece.Renderer.CastsShadow ? piece.Shape : null);
        else if (now - piece.MovingSince > ShadowPatienceSeconds)
            SetShadow(piece, null);

        if (now - piece.ChangedAt < SettleSeconds)
            return;
        (piece.Cell = CellFor(piece)).Add(piece);
        _changed = _changed.Including(piece.Shape.Bounds);
    }

    private void SetShadow(SceneryPiece piece, PlacedMesh? shadow)
    {
        if (shadow == piece.Shadow)
            return;
        var fromTheSun = shadow?.MeasureFromTheSun() ?? Box3.Empty;
        _staleShadows = _staleShadows.Including(piece.ShadowFromTheSun).Including(fromTheSun);
        _changed = _changed.Including(WithShadow(piece.Shadow)).Including(WithShadow(shadow));
        (piece.Shadow, piece.ShadowFromTheSun) = (shadow, fromTheSun);
    }

    private SceneryCell CellFor(SceneryPiece piece)
    {
        // Wide things have a cell of their own, or a rank-up in the middle of them would merge them all again.
        var bounds = piece.Shape.Bounds;
        var key =
            MathF.Max(bounds.Size.X, bounds.Size.Z) > 2 * CellSize
                ? (int.MaxValue, int.MaxValue, piece.Layer)
                : (
                    (int)MathF.Floor(bounds.Center.X / CellSize),
                    (int)MathF.Floor(bounds.Center.Z / CellSize),
                    piece.Layer
                );
        if (!_cellsByPlace.TryGetValue(key, out var cell))
        {
            _cellsByPlace.Add(key, cell = new SceneryCell(piece.Layer));
            _cells.Add(cell);
        }
        return cell;
    }

    private void ForgetUnseen()
    {
        foreach (var (renderer, piece) in _pieces)
        {
            if (piece.SeenInPass == _pass)
                continue;
            LeaveCell(piece);
            SetShadow(piece, null);
            _pieces.Remove(renderer);
        }
    }
}
