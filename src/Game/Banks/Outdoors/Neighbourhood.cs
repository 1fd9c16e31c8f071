/*
 * Lays out the town round the bank as nodes under one root. Create walks a grid of blocks, skips
 * those out of view, and gives the others paving, two streets and either the bank's grounds or
 * building lots. Lots tries a house on a plot and falls back on a park, while Hides keeps tall
 * things from covering the bank. Chance comes from the shared _dice, so the order of the calls
 * shapes the whole town: an added or skipped draw changes what follows. Call Create once per
 * instance, as a second call would add to the same root.
 */
using CountingHouse.Game.Banks.Plans;

namespace CountingHouse.Game.Banks.Outdoors;

/// <summary>A grid of streets round the bank's own block, as far as the camera can see and always the same.</summary>
public sealed class Neighbourhood(BankPlan plan, Vector2 view)
{
    private const float RoadWidth = 6.4f;
    /// <summary>
    /// Levels are stacked to keep faces apart: road -0.15, markings -0.14, paving -0.03, lawns
    /// -0.018 and the bank's floor 0.
    /// </summary>
    private const float RoadLevel = -0.15f;
    private const float PavementLevel = -0.03f;
    private const float PavementWidth = 2;
    private const float BlockSize = 21;
    private const float LotSize = 8.5f;
    private const float GardenDepth = 4.5f;
    /// <summary>
    /// What the home block holds beyond the bank to the north and east: 4.5 of garden, 8.5 of
    /// houses and 2 of pavement, 15 in all.
    /// </summary>
    private const float Behind = GardenDepth + LotSize + PavementWidth;
    /// <summary>
    /// Rings on every side of the home block: columns and rows run from -3 to 3, at most 49 blocks.
    /// </summary>
    private const int Rings = 3;

    private readonly BankLook _look = plan.Look;
    /// <summary>
    /// The ground that Hides protects: the rooms and the fixtures, which include those outdoors. A
    /// fixture counts with a third of its width as radius, less than its half, so its edges may be
    /// covered.
    /// </summary>
    private readonly Plot[] _inSight =
    [
        .. plan.Rooms.SelectMany(room => room.Plots),
        .. plan.Fixtures.Select(fixture => Plot.Around(fixture.Spot.Position, fixture.Width / 3)),
    ];
    private readonly Plot _home = new(-4.5f, -4.5f, plan.Extent.East + Behind, plan.Extent.North + Behind);
    private readonly Node _root = new("Neighbourhood");
    private Scatter _dice = new((int)plan.Look.District + 11);

    public Node Create()
    {
        // The view lies diagonally across the grid. Turned by 45 degrees, a view of 40 by 30 needs
        // a square of 70 / 1.41 = 49.5, so a side of 70 covers it with room to spare.
        var reach = view.X + view.Y;
        Add(plan.Centre.Position, m => m.Up(RoadLevel).Floor(reach, reach, _look.Road), castsShadow: false);
        Add(plan.Station.Position, m => Forecourt.Station(m.Turn(plan.Station.Yaw), _look));
        for (var column = -Rings; column <= Rings; column++)
        for (var row = -Rings; row <= Rings; row++)
        {
            var (west, east) = Span(column, _home.West, _home.East);
            var (south, north) = Span(row, _home.South, _home.North);
            var block = new Plot(west, south, east, north);
            // The block is grown by a road's width because it also brings the streets on its south
            // and west, which may be in view when the block isn't.
            if (!IsInView(block.Grown(RoadWidth)))
                continue;
            Pave(block);
            // A block lays the streets on its south and west sides alone; those on the other two
            // belong to the next blocks, so no street is laid twice.
            Street(new(block.Centre.X, south - RoadWidth / 2, Spot.North), block.Width);
            Street(new(west - RoadWidth / 2, block.Centre.Z, Spot.East), block.Depth);
            if (block == _home)
                Grounds();
            else
                Lots(block.Grown(-PavementWidth));
        }
        return _root;
    }

    /// <summary>
    /// Index 0 keeps the bank's own size and the others are 21 wide, counted outwards from its
    /// edges at a pitch of 27.4. From -4.5, index -1 runs from -31.9 to -10.9, which leaves 6.4 for
    /// the road.
    /// </summary>
    private static (float From, float To) Span(int index, float from, float to)
    {
        const float Pitch = BlockSize + RoadWidth;
        return index switch
        {
            0 => (from, to),
            < 0 => (from + index * Pitch, from + index * Pitch + BlockSize),
            _ => (to + index * Pitch - BlockSize, to + index * Pitch),
        };
    }

    private void Pave(Plot block) =>
        Add(
            block.Centre,
            m =>
            {
                var kerb = Outlines.RoundedRectangle(block.Width, block.Depth, 1);
                // The kerb is 0.11 high and ends at -0.04, so the tiles at -0.03 lie just above
                // it.
                m.Up(RoadLevel).Prism(PavementLevel - RoadLevel - 0.01f, _look.Pavement.Lighter(0.4f), kerb);
                m.Up(PavementLevel)
                    .Tiles(block.Width - 0.7f, block.Depth - 0.7f, 1.5f, _look.Pavement, _look.Pavement.Darker(0.025f));
            },
            castsShadow: false
        );

    /// <summary>A stretch along the spot's x, with crossings at its ends, and cars and lamps on both sides.</summary>
    private void Street(Spot middle, float length)
    {
        Add(middle.Position, m => Markings(m.Up(RoadLevel + 0.01f).Turn(middle.Yaw), length), castsShadow: false);
        foreach (var side in (int[])[-1, 1])
        {
            // Parking places keep clear of the crossings: a street 21 long has them at -4 and 0.3.
            for (var x = 6.5f - length / 2; x < length / 2 - 6; x += 4.3f)
            {
                // Place and seed are taken before it is known whether a car comes, so each parking
                // place uses the same number of draws, even when the car is left out for sight.
                var (place, seed) = (middle.ToPlan(new(x, RoadLevel, side * (RoadWidth / 2 - 1.05f))), Seed());
                if (_dice.Next() < (_look.District == District.Town ? 0.25f : 0.42f))
                    AddClear(place, 1.7f, 1.4f, m => StreetFurniture.Car(m.Turn(middle.Yaw - side * 90), _look, seed));
            }

            // The start depends on the side, 10 from the end on one and 6 on the other, so lamps
            // don't face each other.
            for (var x = 1 - side * 2 + 7 - length / 2; x < length / 2 - 3; x += 12)
            {
                var place = middle.ToPlan(new(x, PavementLevel, side * (RoadWidth / 2 + 0.3f)));
                AddClear(place, 0.1f, StreetFurniture.LampHeight, StreetFurniture.Lamp);
            }
        }
    }

    private static void Markings(MeshBuilder m, float length)
    {
        const int Chalk = 0xF1F1F4;
        // The dashes stop 4.5 from either end. The crossing's bars lie between 1 and 3 from the
        // end, so the two stay apart.
        m.Dashes(length - 9, Chalk, 1.3f, 0.16f);
        m.Mirrored(end => end.At(length / 2 - 2, 0, 0).Turn(90).Row(6, 1, bar => bar.Floor(0.55f, 2, Chalk)));
    }

    /// <summary>The bank's garden, and the row of neighbours behind it.</summary>
    private void Grounds()
    {
        var lawn = new Plot(0.5f, 0.5f, plan.Extent.East + GardenDepth, plan.Extent.North + GardenDepth);
        Lawn(lawn);
        // The northern strip ends at the lawn's eastern edge; the eastern one runs on past its
        // northern edge and takes the corner, so the two don't overlap.
        Lots(lawn with { South = lawn.North + 0.6f, North = lawn.North + LotSize });
        Lots(lawn with { West = lawn.East + 0.6f, East = lawn.East + LotSize, North = lawn.North + LotSize });
        // The grid runs across the bank as well. Places inside it are dropped by Hides, whose
        // first step tests the ground itself.
        for (var x = lawn.West + 1.2f; x < lawn.East - 0.5f; x += 2.6f)
        for (var z = lawn.South + 1.2f; z < lawn.North - 0.5f; z += 2.6f)
        {
            var (place, seed) = (
                new Vector3(x + _dice.Between(-0.5f, 0.5f), 0, z + _dice.Between(-0.5f, 0.5f)),
                Seed()
            );
            var choice = _dice.Next();
            // A tree that would cover the bank becomes a bush, as a choice below 0.5 is also below
            // 0.75. From 0.75 up the place stays empty.
            if (choice < 0.5f && !Hides(Plot.Around(place, 1.2f), Greenery.TreeHeight))
                Add(place, m => Greenery.Tree(m, _look, seed));
            else if (choice < 0.75f)
                AddClear(place, 0.9f, 0.3f, m => Greenery.Bush(m, _look, seed));
        }
    }

    private void Lots(Plot land)
    {
        if (_look.District == District.Town)
            Lawn(land);
        // Rounds to the nearest count and stretches the lots to fit: 17 by 17 gives four of 8.5,
        // and a strip 7.9 deep gives one row of 7.9.
        var (columns, rows) = ((int)MathF.Round(land.Width / LotSize), (int)MathF.Round(land.Depth / LotSize));
        var (width, depth) = (land.Width / columns, land.Depth / rows);
        var first = new Plot(land.West, land.South, land.West + width, land.South + depth);
        for (var column = 0; column < columns; column++)
        for (var row = 0; row < rows; row++)
        {
            var lot = first.Shifted(column * width, row * depth);
            // The order of the tests matters: a lot out of view uses no draws, a draw below 0.2
            // makes a park at once, and otherwise TryBuild adds the house itself or reports that
            // nothing fits.
            if (IsInView(lot) && (_dice.Next() < 0.2f || !TryBuild(lot)))
                Park(lot);
        }
    }

    private bool TryBuild(Plot lot)
    {
        var seed = Seed();
        var storeys = _look.District switch
        {
            District.Town => 1,
            District.City => _dice.Pick(2, 2, 3, 4),
            _ => _dice.Pick(3, 4, 5, 6),
        };

        // The pavement and its passers-by stay in sight as well.
        while (storeys > 0 && Hides(lot, storeys * Houses.Storey + Houses.RoofHeight + 3))
            storeys--;
        if (storeys == 0)
            return false;

        if (_look.District != District.Town)
        {
            Add(lot.Centre, m => Houses.Block(m, _look, lot.Width - 1, lot.Depth - 1, storeys, seed));
            return true;
        }

        Add(lot.Centre, m => Houses.Cottage(m, _look, seed));
        Add(new(lot.West + 0.8f, 0, lot.North - 0.8f), m => Greenery.Tree(m, _look, seed));
        Add(new(lot.East - 1, 0, lot.South + 0.8f), m => Greenery.Bush(m, _look, seed));
        return true;
    }

    private void Park(Plot lot)
    {
        // In a town, Lots has already laid one lawn under all its lots.
        if (_look.District != District.Town)
            Lawn(lot.Grown(-0.4f));
        var hasPond = _dice.Next() < 0.45f;
        Add(
            lot.Centre,
            m =>
            {
                m.Disc(2.6f, 0xEADFC8, 20);
                if (hasPond)
                    Greenery.Pond(m, 1.7f);
                else
                    Greenery.FlowerBed(m, 2.4f, _look);
                StreetFurniture.Bench(m.At(0, 0, 2.3f).Turn(Spot.South));
            }
        );
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            var (place, seed) = (lot.Centre + new Vector3(x, 0, z) * 2.7f, Seed());
            // The corner at (-1, -1) is nearest to the camera, so it takes a bush whatever stands
            // behind. The other corners get a tree unless it would cover the bank.
            if (x + z < 0 || Hides(Plot.Around(place, 1.2f), Greenery.TreeHeight))
                Add(place, m => Greenery.Bush(m, _look, seed));
            else
                Add(place, m => Greenery.Tree(m, _look, seed));
        }
    }

    private void Lawn(Plot plot) =>
        Add(
            plot.Centre,
            m =>
                m.Up(PavementLevel + 0.012f).Flat(_look.Grass, Outlines.RoundedRectangle(plot.Width, plot.Depth, 0.8f)),
            castsShadow: false
        );

    /// <summary>Whether something so tall on that ground would stand in the bank or cover some of it on the screen.</summary>
    private bool Hides(Plot ground, float height)
    {
        // At the camera's pitch a metre of height covers this much ground to the north, and as much to the east.
        const float Cover = 1.225f;
        // Slides the ground away from the camera, along the line that its height covers. A height
        // of 4.4 reaches 5.39, tested in steps of 0.25 from 0 to 5.25.
        for (var step = 0f; step <= height * Cover; step += 0.25f)
            foreach (var plot in _inSight)
                if (plot.Overlaps(ground.Shifted(step, step)))
                    return true;
        return false;
    }

    private bool IsInView(Plot plot)
    {
        // What stands below the lower edge may still rise into the picture.
        const float Overhang = 12;
        var offset = plot.Centre - plan.Centre.Position;
        // Turns the offset by 45 degrees to the screen's axes: x minus z runs to the right, and x
        // plus z goes up, away from the camera.
        var (right, up) = ((offset.X - offset.Z) / MathF.Sqrt(2), (offset.X + offset.Z) / MathF.Sqrt(2));
        // Half of what a plot spans along a diagonal, plus 1 to spare: a lot of 8.5 by 8.5 gives 6
        // + 1 = 7.
        var radius = (plot.Width + plot.Depth) / MathF.Sqrt(8) + 1;
        return MathF.Abs(right) - radius < view.X / 2
            && up - radius < view.Y / 2
            && up + radius + Overhang > -view.Y / 2;
    }

    /// <summary>
    /// Drops the model without a word if it is out of view or would cover the bank. Add itself
    /// tests nothing, so callers that need the check must come through here or ask Hides first.
    /// </summary>
    private void AddClear(Vector3 place, float radius, float height, Action<MeshBuilder> model)
    {
        var ground = Plot.Around(place, radius);
        if (IsInView(ground) && !Hides(ground, height))
            Add(place, model);
    }

    private void Add(Vector3 place, Action<MeshBuilder> model, bool castsShadow = true) =>
        _root.AddChild(
            new Node().At(place).With(new MeshRenderer(() => Mesh.Build(model)) { CastsShadow = castsShadow })
        );

    /// <summary>
    /// Costs one draw from the shared dice. Callers store the result before building the model, so
    /// the model's own Scatter leaves the town's sequence alone.
    /// </summary>
    private int Seed() => (int)(_dice.Next() * 1_000_000);
}
