using CountingHouse.Engine.Meshes.Pictures;
using CountingHouse.Engine.Sprites;

namespace CountingHouse.Game.Actors.Figures.Looks;

/// <summary>The models of people, each built once, when it is first seen. Any number is a valid variant.</summary>
public sealed class Wardrobe
{
    private static readonly ModelPicture Bust = new(
        Turn: 16,
        Pitch: 10,
        Focus: new Box3(new(-1, 0.62f, -1), new(1, 3, 1))
    );

    // Keyed by value, so that a newcomer asking for a model that is built already allocates nothing.
    private readonly Dictionary<(CustomerKind Kind, int Variant, float Detail), Mesh> _customers = [];
    private readonly Dictionary<(StaffRole Role, Livery Livery, int Variant, float Detail), Mesh> _staff = [];

    public static Wardrobe Current => EngineLoop.Current.Local<Wardrobe>();

    public static Sprite Portrait(CustomerKind kind) =>
        Bust.ToSprite($"customer/{kind}", () => FigureModel.Build(CustomerLooks.Of(kind, 0), detail: 2.5f));

    public Mesh Customer(CustomerKind kind, int variant, float detail = 1)
    {
        variant = Wrap(variant, CustomerLooks.Variants);
        if (!_customers.TryGetValue((kind, variant, detail), out var model))
            _customers[(kind, variant, detail)] = model = FigureModel.Build(CustomerLooks.Of(kind, variant), detail);
        return model;
    }

    public Mesh Staff(StaffRole role, Livery livery, int variant, float detail = 1)
    {
        variant = Wrap(variant, StaffLooks.Variants);
        if (!_staff.TryGetValue((role, livery, variant, detail), out var model))
            _staff[(role, livery, variant, detail)] = model = FigureModel.Build(
                StaffLooks.Of(role, livery, variant),
                detail
            );
        return model;
    }

    private static int Wrap(int variant, int count) => (int)((uint)variant % count);
}
