/*
 * Builds the meshes of stacked banknotes and hands them out by component kind. Pile lays the
 * bundles from the bottom layer up and gives each its own progress threshold, so one mesh can show
 * any amount of cash.
 */
using CountingHouse.Game.CoreLoop.Components;

namespace CountingHouse.Game.Banks.Props;

/// <summary>Piles that grow bundle by bundle with their renderer's progress: none at 0, all at 1.</summary>
public static class CashPiles
{
    /// <summary>
    /// Static initialisers run in textual order, so Band and Notes stand before the piles, whose
    /// building reads them.
    /// </summary>
    private static readonly Paint Band = 0xFFF3D0;
    private static readonly Paint[] Notes = [0x4CBB5E, 0x5FCC6E, 0x43AE57];

    public static Mesh Desk { get; } = Pile(1.15f, (3, 1), (3, 1), (3, 1), (2, 1), (2, 1), (1, 1));

    public static Mesh Cart { get; } = Pile(1, (3, 2), (3, 2), (3, 2), (3, 2), (3, 2), (2, 2), (2, 1));

    public static Mesh Chamber { get; } =
        Pile(1.5f, (4, 2), (4, 2), (4, 2), (4, 2), (3, 2), (3, 2), (2, 2), (2, 1), (1, 1));

    /// <summary>Null for a kind that holds no cash.</summary>
    public static Mesh? Of(ComponentKind kind) =>
        kind switch
        {
            ComponentKind.ServiceDesk => Desk,
            ComponentKind.CashCart => Cart,
            ComponentKind.Vault => Chamber,
            _ => null,
        };

    private static Mesh Pile(float scale, params (int Columns, int Rows)[] layers) =>
        Mesh.Build(m =>
        {
            var (total, placed) = (layers.Sum(layer => layer.Columns * layer.Rows), 0);
            foreach (var (level, (columns, rows)) in layers.Index())
                for (var i = 0; i < columns * rows; i++, placed++)
                {
                    // Bundle n of N shows above n / N. The desk has 14, so the first appears above
                    // 0 and the last above 13/14. The grid is centred: three columns lie at
                    // -0.225, 0 and 0.225. The turn is between -5 and 5 degrees and depends only
                    // on the bundle's number, so it is the same at every build.
                    var bundle = m.ShownAbove((float)placed / total)
                        .Scale(scale)
                        .At(
                            (i % columns - (columns - 1) / 2f) * 0.225f,
                            level * 0.11f,
                            (i / columns - (rows - 1) / 2f) * 0.45f
                        )
                        .Turn(placed * 37 % 11 - 5);
                    // Integer arithmetic picks the shade: bundles 0 to 4 give 0, 0, 1, 1, 2. The
                    // band is slightly wider and higher than the notes so that it shows, yet lower
                    // than the 0.11 between layers.
                    bundle.Box(0.2f, 0.1f, 0.42f, Notes[placed * 7 / 2 % Notes.Length]).Box(0.21f, 0.108f, 0.1f, Band);
                }
        });
}
