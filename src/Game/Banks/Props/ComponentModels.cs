/*
 * Turns a component kind, a rank and a palette into something to show: a shared mesh, a scene node
 * or a sprite for a tile. All three end in Model, which draws an outline at rank 0 and otherwise
 * hands a Style to the builder that ModelOf picks. Create leaves the vault's wheel as a child node
 * and does not add cash, while Picture draws both into a single mesh. A new kind needs an entry in
 * ModelOf and in ComponentLayout.Of.
 */
using CountingHouse.Engine.Meshes.Pictures;
using CountingHouse.Game.Banks.Props.Banking;
using CountingHouse.Game.Banks.Props.Hall;
using CountingHouse.Game.Banks.Props.Kit;
using CountingHouse.Game.Banks.Props.Offices;
using CountingHouse.Game.CoreLoop.Components;

namespace CountingHouse.Game.Banks.Props;

/// <summary>The model of every kind of component at every rank. Rank 0 is the outline of one not yet built.</summary>
public static class ComponentModels
{
    public const int TopRank = 8;

    private static readonly Paint Chalk = Paint.Of(0xFFFFFF).Glowing(0.7f);

    /// <summary>Shared, and built when first asked for. A vault's wheel is not part of it: see <see cref="Create"/>.</summary>
    public static Mesh Build(ComponentKind kind, int rank, BankPalette palette)
    {
        // Clamped before it becomes part of the key, so rank 12 shares the mesh of rank 8 and a
        // negative rank gives the outline. The palette is a record and compares by value, so equal
        // palettes share a mesh too.
        var key = (kind, Rank: Math.Clamp(rank, 0, TopRank), palette);
        var built = EngineLoop.Current.Local<Cache>().Meshes;
        if (!built.TryGetValue(key, out var mesh))
            built[key] = mesh = Mesh.Build(m => Model(m, kind, key.Rank, palette));
        return mesh;
    }

    /// <summary>A detached node that shows the model, with its moving parts.</summary>
    public static Node Create(ComponentKind kind, int rank, BankPalette palette)
    {
        // The renderer gets a function that looks the mesh up through Build, so nodes with the
        // same key share it. An outline casts no shadow, and only the cart is marked as moving.
        var node = new Node($"{kind} rank {rank}").With(
            new MeshRenderer(() => Build(kind, rank, palette))
            {
                Moves = kind == ComponentKind.CashCart,
                CastsShadow = rank > 0,
            }
        );
        // An outline has no door, so it gets no wheel.
        if (kind == ComponentKind.Vault && rank > 0)
            node.AddChild(VaultWheel.Create(rank).Node);
        return node;
    }

    /// <summary>For tiles. One that is not yet built is shown as it will be at first.</summary>
    public static Sprite Picture(ComponentKind kind, int rank, BankPalette palette)
    {
        // The lower limit is 1 here, not 0 as in Build, so Model never draws an outline for a
        // tile. It comes before the name is composed, so ranks 0 and 1 yield the same name.
        rank = Math.Clamp(rank, 1, TopRank);
        return new ModelPicture(Turn: 32).ToSprite(
            $"component-{kind}-{rank}-{palette.Name}",
            () =>
                Mesh.Build(m =>
                {
                    Model(m, kind, rank, palette);
                    // Kinds without cash return null and are passed over. The pile is flattened to
                    // three quarters of its height for the picture.
                    if (CashPiles.Of(kind) is { } pile)
                        m.At(ComponentLayout.Of(kind).Cash).Scale(1, 0.75f, 1).Add(pile);
                    if (kind == ComponentKind.Vault)
                        VaultWheel.Model(m.At(VaultWheel.Hub), rank);
                })
        );
    }

    /// <summary>
    /// Expects a rank already clamped to 0 to TopRank, which both callers see to.
    /// </summary>
    private static void Model(MeshBuilder m, ComponentKind kind, int rank, BankPalette palette)
    {
        if (rank == 0)
            Outline(m, ComponentLayout.Of(kind));
        else
            ModelOf(kind)(m, Style.Of(rank, palette));
    }

    private static Action<MeshBuilder, Style> ModelOf(ComponentKind kind) =>
        kind switch
        {
            ComponentKind.MarketingDesk => MarketingDeskModel.Build,
            ComponentKind.ServiceDesk => ServiceDeskModel.Build,
            ComponentKind.Vault => VaultModel.Build,
            ComponentKind.CashCart => CashCartModel.Build,
            ComponentKind.Seats => SeatsModel.Build,
            ComponentKind.Decorations => DecorationsModel.Build,
            ComponentKind.SelfServiceDesk => SelfServiceDeskModel.Build,
            ComponentKind.Lounge => LoungeModel.Build,
            ComponentKind.RestingArea => RestingAreaModel.Build,
            ComponentKind.Appliances => AppliancesModel.Build,
            ComponentKind.Electronics => ElectronicsModel.Build,
            ComponentKind.Monitors => MonitorsModel.Build,
            ComponentKind.PrintingArea => PrintingAreaModel.Build,
            ComponentKind.Kitchenette => KitchenetteModel.Build,
            ComponentKind.KitchenIsland => KitchenIslandModel.Build,
            ComponentKind.SecurityEquipment => SecurityEquipmentModel.Build,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    private static void Outline(MeshBuilder m, ComponentLayout layout)
    {
        // The shade and the chalk lie at different heights, so that they do not flicker against
        // each other. The dashes run 0.07 inside the footprint on every side, and the two crossed
        // strips make a plus sign in the middle.
        m.Up(0.03f).Floor(layout.Width, layout.Depth, Paints.Ink.Faded(0.33f));
        m.Up(0.04f)
            .DashedOutline(layout.Width - 0.14f, layout.Depth - 0.14f, Chalk, 0.24f)
            .Floor(0.44f, 0.11f, Chalk)
            .Floor(0.11f, 0.44f, Chalk);
    }

    private sealed class Cache
    {
        public Dictionary<(ComponentKind, int, BankPalette), Mesh> Meshes { get; } = [];
    }
}
