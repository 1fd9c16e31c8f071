/*
 * Shows the components first as models on a floor, four kinds to a page and one picture per bank
 * palette, then as flat pictures on a single sheet. Run places the models, PutToWork adds the
 * worker and the cash to those above rank 0, and Tiles makes the sheet. Each picture has a stage
 * of its own, disposed before the next is built.
 */
using CountingHouse.Game.Actors.Figures;
using CountingHouse.Game.Actors.Figures.Looks;
using CountingHouse.Game.Banks.Props;
using CountingHouse.Game.CoreLoop.Components;

namespace CountingHouse.Playtest.Galleries;

/// <summary>Every kind of component at every rank, with its staff and cash, and as it appears on a tile.</summary>
public sealed class PropsChapter : IGalleryChapter
{
    /// <summary>
    /// Ranks count from 0 up to and including the top one, hence the added one.
    /// </summary>
    private const int Ranks = ComponentModels.TopRank + 1;

    private static readonly ComponentKind[] Kinds = Enum.GetValues<ComponentKind>();

    private static readonly (BankPalette Palette, Livery Livery)[] Banks =
    [
        (BankPalette.Town, Livery.Town),
        (BankPalette.City, Livery.City),
        (BankPalette.Metropolis, Livery.Metropolis),
    ];

    public void Run(Gallery gallery)
    {
        // The last page holds fewer than four kinds if they don't divide evenly. Pages count from
        // 0 here and from 1 in the picture names.
        foreach (var (page, kinds) in Kinds.Chunk(4).Index())
        foreach (var (palette, livery) in Banks)
        {
            using var stage = new WorldStage();
            stage.Loop.Screen.Resize(2000, 1800);
            stage.LookAt(Vector3.UnitY, 12.9f);
            stage.Show(m => m.Tiles(90, 90, 1.5f, 0xF3E3C3, 0xEBD7B0));
            foreach (var (row, kind) in kinds.Index())
                for (var rank = 0; rank < Ranks; rank++)
                {
                    // Rank 4 stands in the middle, and odd ranks drop by 2.7 so that neighbours
                    // don't crowd each other. Row 1, rank 3 gives (-2.85, 1.3).
                    var spot = stage.Spot((rank - 4) * 2.85f, 9.9f - row * 5.9f - rank % 2 * 2.7f);
                    var model = stage.Root.AddChild(
                        ComponentModels
                            .Create(kind, rank, palette)
                            .At(spot)
                            .Turned(palette == BankPalette.City ? 180 : 270)
                    );
                    if (rank > 0)
                        PutToWork(model, kind, rank, livery);
                }
            stage.Run(0.3);
            gallery.Shoot($"props-{palette.Name}-{page + 1}");
        }
        Tiles(gallery);
    }

    /// <summary>
    /// Worker and cash become children of the model, so the layout's positions are relative to it
    /// and turn with it.
    /// </summary>
    private static void PutToWork(Node model, ComponentKind kind, int rank, Livery livery)
    {
        var layout = ComponentLayout.Of(kind);
        // A kind not named here gets no worker. The nullable type must be written out, as the
        // compiler can't infer it from a null arm.
        StaffRole? role = kind switch
        {
            ComponentKind.MarketingDesk => StaffRole.Caller,
            ComponentKind.ServiceDesk => StaffRole.Teller,
            ComponentKind.CashCart => StaffRole.Porter,
            _ => null,
        };
        if (role is { } worker)
            model.AddChild(Figure.Staff(worker, livery, rank).Node.At(layout.Worker));
        // The pile fills in proportion to the rank and is full at the top one. Without the cast,
        // whole-number division would give 0 for every rank below the top.
        if (CashPiles.Of(kind) is { } pile)
            model.AddChild(new Node().At(layout.Cash)).AddComponent(new MeshRenderer(pile)).Properties.Progress =
                (float)rank / ComponentModels.TopRank;
    }

    private static void Tiles(Gallery gallery)
    {
        using var stage = new WorldStage();
        stage.Loop.Screen.Resize(1080, 1920);
        stage.Camera.Background = Game.Theme.Palette.Mint;
        var layer = stage.Root.AddChild(new Widget().With(new CanvasLayer(), new CanvasScaler()));
        // One line per kind and one column per rank, starting at rank 1: the first tile sits at
        // (-231, 442.5), and each next line is 59 lower.
        foreach (var (row, kind) in Kinds.Index())
            for (var rank = 1; rank < Ranks; rank++)
                layer.AddChild(
                    new Widget
                    {
                        SizeDelta = new(58, 58),
                        AnchoredPosition = new((rank - 4.5f) * 66, (7.5f - row) * 59),
                    }.With(new Image { Sprite = ComponentModels.Picture(kind, rank, BankPalette.Town) })
                );
        stage.Step();
        gallery.Shoot("props-tiles");
    }
}
