/*
 * Each member carries its text in an attribute, which GetStringRepresentation reads, so renaming a
 * member leaves the text as it was.
 */
namespace CountingHouse.Foundation.Utilities.Constants;

/// <summary>Triggers of the actors' animators.</summary>
public enum ActorAnimation
{
    [StringRepresentation("Blink")]
    Blink = 0,

    [StringRepresentation("Talk")]
    Talk = 1,

    [StringRepresentation("Gesture")]
    Gesture = 2,

    [StringRepresentation("TakeMoney")]
    TakeMoney = 3,

    [StringRepresentation("PutMoney")]
    PutMoney = 4,
}
