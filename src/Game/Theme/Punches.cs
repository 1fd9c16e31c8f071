using CountingHouse.App.Animation.Modular;

namespace CountingHouse.Game.Theme;

public static class Punches
{
    /// <summary>Attaches a short swell, to be played whenever the piece has news.</summary>
    public static PunchAnimationView AddPunch(this Widget piece, float strength = 0.16f, float seconds = 0.22f) =>
        piece.AddComponent(new PunchAnimationView(piece, new(0, seconds, strength, Vibrato: 6, Elasticity: 0.3f)));
}
