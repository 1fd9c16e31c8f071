/*
 * Draws a short animated scene whose state depends only on the time passed to ShowAt. Build lays
 * out the widgets once, and ShowAt then poses them afresh on each call. There are three scenes:
 * coins are tossed until Tickle, the pig trembles until Sneeze, and after that it spouts coins and
 * cash. Since nothing is accumulated between calls, frames may be skipped or repeated without
 * drift.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Ads.StandIn;

/// <summary>Brassby tosses coins into a piggy bank, which swells until it sneezes them out again. A function of time.</summary>
internal sealed class PiggyBankFilm
{
    private const int Tosses = 5;
    private const float FirstToss = 0.3f;
    private const float TossInterval = 0.42f;
    private const float Flight = 0.6f;
    /// <summary>
    /// Must come after the last landing: coin 4 leaves at 0.3 + 4 * 0.42 = 1.98 and lands at 2.58.
    /// More tosses or a longer flight would run into the next scene.
    /// </summary>
    private const float Tickle = 2.75f;
    private const float Sneeze = 3.35f;
    /// <summary>
    /// Measured from the middle of the screen, with negative values below it. Brassby, the pig and
    /// the counter all take their height from this.
    /// </summary>
    private const float CounterTop = -150;
    private const float PigHeight = 180;

    private static readonly Vector2 Hand = new(-62, -12);
    private static readonly Vector2 PigFeet = new(122, CounterTop - 14);

    /// <summary>
    /// Indexed by scene, as is _lines, so both need exactly three entries in scene order.
    /// </summary>
    private readonly Sprite[] _faces =
    [
        Sprite.Named("brassby-default"),
        Sprite.Named("brassby-surprised"),
        Sprite.Named("brassby-happy"),
    ];
    private readonly Sprite[] _pigs = [Sprite.Named("piggy"), Sprite.Named("piggy-happy")];
    private readonly string[] _lines =
    [
        Term(LocaKeys.StandInVideoLine1),
        Term(LocaKeys.StandInVideoLine2),
        Term(LocaKeys.StandInVideoLine3),
    ];
    private readonly Image _brassby = new();
    private readonly Image _pig = new();
    private readonly Label _line = new();
    private readonly Widget _rays = Icon(
        new Image { Sprite = Sprite.Named("sunburst"), Color = Color.White.WithAlpha(0.13f) },
        300
    );
    private readonly Widget[] _tossed = [.. Enumerable.Range(0, Tosses).Select(_ => Icon("coin", 46))];
    /// <summary>
    /// Each third piece is cash, and the sizes cycle through 40, 46, 52 and 58.
    /// </summary>
    private readonly Widget[] _shower =
    [
        .. Enumerable.Range(0, 27).Select(i => Icon(i % 3 == 0 ? "cash" : "coin", 40 + i % 4 * 6)),
    ];

    /// <summary>
    /// Places the instance's own widgets rather than new ones, so call it once per film.
    /// </summary>
    public Widget Build()
    {
        var pig = Icon(_pig, 216, PigHeight).Pinned(Pin.Center);
        // With the pivot at its feet, the pig swells upwards and stays standing on the counter
        // when ShowAt scales it.
        pig.Pivot = Pin.Bottom;
        pig.AnchoredPosition = PigFeet;
        var front = new Widget("Counter")
            .Stretched()
            .With(new Image { Gradient = new(Palette.Teal, Tone.Teal.Lip.Darker(0.3f)) });
        // Stretches from the bottom of the screen to its middle, then loses 150 in height and
        // moves down by 75. With a centred pivot, the upper edge lands at CounterTop on any screen
        // height.
        front.AnchorMax = new(1, 0.5f);
        front.SizeDelta = new(0, CounterTop);
        front.AnchoredPosition = new(0, CounterTop / 2);
        var top = new Image
        {
            Color = Palette.Cream,
            Shadows = [new(Palette.Shade, Drop: 18, Blur: 8), new(Palette.Sand.Darker(0.1f), Drop: 12)],
        };

        // The order gives the depth: the counter covers Brassby's lower edge, and the pig comes
        // after the coins so that they vanish behind it.
        return new Widget("Film")
            .Stretched()
            .With(new Image { Gradient = new(Palette.Plum, Palette.Coral.Lighter(0.45f)), RaycastTarget = true })
            .Holding(
                _rays.Pinned(Pin.Center, 40, -60),
                Icon(_brassby, 240, 288).Pinned(Pin.Center, -140),
                front,
                new Widget("Top").With(top).Tall(36).Docked(Pin.Center, y: CounterTop - 12)
            )
            .Holding(_tossed.Concat(_shower).Select(coin => coin.Pinned(Pin.Center)))
            .Holding(pig, Text(_line, TextStyle.Display).Sized(480, 130).Pinned(Pin.Center, y: 290));
    }

    public void ShowAt(float time)
    {
        // Picks the scene and the time it began; time 3 gives scene 1, begun at 2.75. A boundary
        // belongs to the later scene.
        var (scene, start) = time switch
        {
            < Tickle => (0, 0),
            < Sneeze => (1, Tickle),
            _ => (2, Sneeze),
        };
        _line.Text = _lines[scene];
        // Each new line pops in: it starts at 0.6 of its size, overshoots and settles at 1.
        _line.Widget.LocalScale = new Vector3(1 - 0.4f * Wobble(time - start));
        _rays.LocalScale = new Vector3(5);
        Turn(_rays, -12 * time);

        _brassby.Sprite = _faces[scene];
        // One bounce per toss, touching zero just as each coin leaves the hand. He holds still
        // while the pig trembles.
        var bob = scene == 1 ? 0 : 9 * MathF.Abs(MathF.Sin((time - FirstToss) * MathF.PI / TossInterval));
        _brassby.Widget.AnchoredPosition = new(-140, CounterTop + 112 + bob);

        // The pig starts at 0.8 and gains 0.07 per landed coin, so all five bring it to 1.15.
        var (size, squash) = (0.8f, 0f);
        for (var i = 0; i < Tosses; i++)
        {
            // Seconds since coin i landed, negative while it is still to come. Passing 1 + landed
            // / Flight gives 0 at the throw and 1 at the landing.
            var landed = time - (FirstToss + i * TossInterval + Flight);
            Toss(_tossed[i], 1 + landed / Flight, PigFeet + new Vector2(0, PigHeight * (0.8f + 0.07f * i) * 0.7f));
            // Each gain is spread over the 0.125 seconds after a landing, so the pig does not jump
            // in size.
            size += 0.07f * Math.Clamp(landed * 8, 0, 1);
            squash += 0.12f * Wobble(landed);
        }
        // The sneeze replaces the swelling: size drops from 1.15 to 1, and the first jolt makes
        // the pig 0.7 wide and 1.3 tall.
        if (scene == 2)
            (size, squash) = (1, -0.3f * Wobble(time - Sneeze));
        _pig.Sprite = _pigs[scene == 0 ? 0 : 1];
        // Width and height change in opposite directions, which reads as squashing rather than
        // growing.
        _pig.Widget.LocalScale = new(size * (1 + squash), size * (1 - squash), 1);
        Turn(_pig.Widget, scene == 1 ? 4 * MathF.Sin(time * 45) : 0);

        // Pieces leave 0.035 seconds apart, the last of the 27 at 3.35 + 26 * 0.035 = 4.26.
        for (var i = 0; i < _shower.Length; i++)
            Spout(_shower[i], i, time - Sneeze - i * 0.035f);
    }

    private static void Toss(Widget coin, float progress, Vector2 slot)
    {
        // Hidden before the throw and from the landing on, so positions outside the flight never
        // show.
        coin.IsActive = progress is > 0 and < 1;
        // A straight line plus a parabola that is zero at both ends and highest, at 180, halfway.
        coin.AnchoredPosition = Vector2.Lerp(Hand, slot, progress) + new Vector2(0, 720 * progress * (1 - progress));
        // Narrowing the width imitates a spinning coin; the floor of 0.3 keeps it from vanishing
        // edge-on.
        coin.LocalScale = new(0.3f + 0.7f * MathF.Abs(MathF.Cos(progress * 7)), 1, 1);
    }

    private static void Spout(Widget piece, int index, float age)
    {
        // Multiples of irrational numbers spread evenly without looking like a pattern.
        var velocity = new Vector2(-340 + 500 * (index * 0.618f % 1), 620 + 260 * (index * 0.414f % 1));
        var position = PigFeet + new Vector2(0, PigHeight * 0.7f) + velocity * age - new Vector2(0, 750 * age * age);
        piece.IsActive = age > 0;
        piece.AnchoredPosition = position;
        // The spin follows the sideways speed, so faster pieces turn faster.
        Turn(piece, age * velocity.X);
    }

    /// <summary>A jolt at time 0 that swings out within half a second.</summary>
    private static float Wobble(float time) => time < 0 ? 0 : MathF.Exp(-9 * time) * MathF.Cos(22 * time);

    private static void Turn(Widget widget, float degrees) =>
        widget.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
}
