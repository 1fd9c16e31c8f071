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

    private readonly Dictionary<(object Person, float Detail), Mesh> _models = [];

    public static Wardrobe Current => EngineLoop.Current.Local<Wardrobe>();

    public static Sprite Portrait(CustomerKind kind) =>
        Bust.ToSprite($"customer/{kind}", () => FigureModel.Build(CustomerLooks.Of(kind, 0), detail: 2.5f));

    public Mesh Customer(CustomerKind kind, int variant, float detail = 1)
    {
        variant = Wrap(variant, CustomerLooks.Variants);
        return Model((kind, variant), detail, () => CustomerLooks.Of(kind, variant));
    }

    public Mesh Staff(StaffRole role, Livery livery, int variant, float detail = 1)
    {
        variant = Wrap(variant, StaffLooks.Variants);
        return Model((role, livery, variant), detail, () => StaffLooks.Of(role, livery, variant));
    }

    private static int Wrap(int variant, int count) => (int)((uint)variant % count);

    private Mesh Model(object person, float detail, Func<Appearance> appearance) =>
        _models.TryGetValue((person, detail), out var model)
            ? model
            : _models[(person, detail)] = FigureModel.Build(appearance(), detail);
}
