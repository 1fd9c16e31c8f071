/*
 * Lines up figures on a tiled floor and saves four pages: customers, staff with their moves,
 * portraits, and moves set off by a key. Page builds a fresh stage for each and hands it to one
 * arranging method, so nothing carries over between pages. The arranging methods place their
 * figures through Stand, which turns a column and a row into a spot; Portraits lays out flat
 * images instead.
 */
using CountingHouse.Game.Actors.Figures;
using CountingHouse.Game.Actors.Figures.Looks;

namespace CountingHouse.Playtest.Galleries;

public sealed class PeopleChapter : IGalleryChapter
{
    private static readonly CustomerKind[] Kinds = Enum.GetValues<CustomerKind>();

    public void Run(Gallery gallery)
    {
        Page(gallery, "people-customers", Customers);
        Page(gallery, "people-staff-and-moves", StaffAndMoves);
        Page(gallery, "people-portraits", Portraits);
        Page(gallery, "people-keyed-moves", KeyedMoves);
    }

    /// <summary>
    /// The arranging method runs before the short run of 0.35 seconds, so the moves it triggers are
    /// under way when the picture is taken.
    /// </summary>
    private static void Page(Gallery gallery, string name, Action<WorldStage> arrange)
    {
        using var stage = new WorldStage();
        stage.Loop.Screen.Resize(1440, 1440);
        stage.LookAt(Vector3.UnitY, 7.6f);
        stage.Show(m => m.Tiles(60, 60, 1.5f, 0xF3E3C3, 0xEBD7B0));
        arrange(stage);
        stage.Run(0.35);
        gallery.Shoot(name);
    }

    private static void Customers(WorldStage stage)
    {
        // Kinds run across and variants down, with a kind numbered 1 in column 0. Each variant
        // turns 22 degrees further, from 270 for variant 0 to 182 for variant 4, while variant 5
        // faces the opposite way at 90.
        foreach (var kind in Kinds)
            for (var variant = 0; variant < CustomerLooks.Variants; variant++)
                Stand(
                    stage,
                    Figure.Customer(kind, variant),
                    (int)kind - 1,
                    variant,
                    yaw: variant == 5 ? 90 : 270 - variant * 22
                );
    }

    private static void StaffAndMoves(WorldStage stage)
    {
        Livery[] liveries = [Livery.Town, Livery.City, Livery.Metropolis];
        // Each livery has a row and each role four columns, since column / 4 gives 0, 1 or 2. The
        // number row * 4 + column differs for all twelve figures of a role: the first role gets 0
        // to 3, then 4 to 7, then 8 to 11.
        for (var row = 0; row < liveries.Length; row++)
        for (var column = 0; column < 12; column++)
        {
            var figure = Figure.Staff((StaffRole)(column / 4), liveries[row], row * 4 + column);
            Stand(stage, figure, column, row, yaw: column % 2 == 0 ? 270 : 180);
            if (figure.WorksAtDesk)
                figure.Node.AddComponent(new MeshRenderer(Mesh.Build(m => m.Cylinder(0.3f, 0.42f, 0x6B7A99))));
            // Both columns belong to the second role, and as one is even and the other odd, the
            // move is seen from two sides.
            if (column is 6 or 7)
                figure.Animator.SetTrigger(FigureMoves.Phoning);
        }

        // The position in this list is the column; the four gestures at the end take columns 5 to
        // 8.
        string[] moves =
        [
            FigureMoves.Sitting,
            FigureMoves.Phoning,
            FigureMoves.PutMoney,
            FigureMoves.TakeMoney,
            FigureMoves.Talk,
            .. Enumerable.Repeat(FigureMoves.Gesture, 4),
        ];
        // Rows 3, 4 and 5 give customer kinds 1, 3 and 5 and yaws of 180, 270 and 360, so each
        // move is seen from three sides.
        for (var row = 3; row < 6; row++)
        for (var column = 0; column < moves.Length; column++)
        {
            var figure = Stand(
                stage,
                Figure.Customer((CustomerKind)(row * 2 - 5), column),
                column * 1.35f,
                row,
                90 * row - 90
            );
            // Gesture columns 5 to 8 get 0.125, 0.375, 0.625 and 0.875, the middle of each quarter
            // between 0 and 1. The value is set before the trigger so that it is in place when the
            // move begins.
            figure.Animator.SetFloat(FigureMoves.GestureVariant, (column - 4.5f) / 4);
            figure.Animator.SetTrigger(moves[column]);
        }
    }

    /// <summary>
    /// A development build's people make the move of a key: the back row was made in another build, and stands still
    /// while the two rows in front decide.
    /// </summary>
    private static void KeyedMoves(WorldStage stage)
    {
        for (var row = 0; row < 3; row++)
        {
            // Has to be set before the row's figures are made, since it is the build at their
            // making that counts.
            stage.Platform.IsDevelopmentBuild = row > 0;
            for (var column = 0; column < 8; column++)
                Stand(
                    stage,
                    Figure.Customer(Kinds[column % Kinds.Length], row * 8 + column),
                    column * 1.6f,
                    row + 2,
                    270
                );
        }
        // One step brings the figures into the running stage before the key goes down; the run in
        // Page then plays the move.
        stage.Step();
        stage.Loop.Input.PressKey(Key.Space);
    }

    private static void Portraits(WorldStage stage)
    {
        var layer = stage.Root.AddChild(new Widget().With(new CanvasLayer(), new CanvasScaler()));
        for (var i = 0; i < Kinds.Length; i++)
            layer.AddChild(
                new Widget
                {
                    SizeDelta = new(120, 120),
                    AnchoredPosition = new((i % 4 - 1.5f) * 130, (1 - i / 4) * 130),
                }.With(new Image { Sprite = Wardrobe.Portrait(Kinds[i]) })
            );
    }

    /// <summary>
    /// Centres a grid of twelve columns and six rows: column 0, row 0 lies at (-6.71, 6). Columns
    /// may be fractional, which lets a shorter row spread over the same width. Returns the figure
    /// so that the caller can set its animator.
    /// </summary>
    private static Figure Stand(WorldStage stage, Figure figure, float column, int row, float yaw)
    {
        stage.Root.AddChild(figure.Node.At(stage.Spot((column - 5.5f) * 1.22f, (2.5f - row) * 2.4f)).Turned(yaw));
        return figure;
    }
}
