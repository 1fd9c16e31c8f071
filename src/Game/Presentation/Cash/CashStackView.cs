namespace CountingHouse.Game.Presentation.Cash;

/// <summary>A pile of cash: either one staged mesh, or bundles that are shown one after another.</summary>
public sealed class CashStackView(IReadOnlyList<MeshRenderer> renderers, bool useBakedMesh) : Component
{
    public float CashFill
    {
        set => Set(value);
    }

    /// <summary>An empty pile of a staged mesh, which shimmers while income is boosted.</summary>
    public static CashStackView Create(Mesh pile, bool moves = false)
    {
        var renderer = new MeshRenderer(pile)
        {
            Moves = moves,
            CastsShadow = false,
            Properties = { Progress = 0 },
        };
        return new Node("Cash")
            .With(renderer, Economy.Boosts.Looks.BoostLooks.Shimmer(renderer))
            .AddComponent(new CashStackView([renderer], useBakedMesh: true));
    }

    /// <param name="value">0 is empty and 1 full.</param>
    public void Set(float value)
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            if (useBakedMesh)
                renderers[i].Properties.Progress = value;
            else
                renderers[i].Enabled = (float)i / renderers.Count < value;
        }
    }
}
