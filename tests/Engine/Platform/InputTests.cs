/*
 * Checks the order of held pointers and the wheel axis, feeding raw events to the input and
 * stepping a frame before reading, as the step is what makes them visible.
 */
namespace CountingHouse.Tests.Engine.Platform;

public sealed class InputTests : IDisposable
{
    private readonly EngineRig _rig = new();

    private Input Input => _rig.Loop.Input;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_mouse_is_held_first_and_further_fingers_follow_in_the_order_that_they_touched()
    {
        Vector2 mouse = new(10, 10),
            second = new(20, 20),
            third = new(30, 30);
        // Finger 7 touches before finger 3 and the mouse is pressed last, so neither the ids nor
        // the order of events alone would give the expected list.
        Input.Touch(7, third);
        Input.Touch(3, second);
        Input.MovePointer(mouse);
        Input.PressPointer();
        _rig.Step();
        Assert.Equal([mouse, third, second], Input.HeldPointers);

        Input.Touch(7, third + Vector2.One);
        Input.Lift(3);
        Input.ReleasePointer();
        _rig.Step();
        Assert.Equal([third + Vector2.One], Input.HeldPointers);
        Assert.True(Input.WasPointerReleased);

        Input.Lift(7);
        _rig.Step();
        Assert.Empty(Input.HeldPointers);
    }

    [Fact]
    public void The_wheel_answers_to_its_axis_name_for_the_frame_it_turned_in_and_no_other_name_is_an_axis()
    {
        // Turns within one frame add up, 1.5 + 1 = 2.5, and the next step clears them.
        Input.TurnWheel(1.5f);
        Input.TurnWheel(1);
        _rig.Step();
        Assert.Equal(2.5f, Input.GetAxis("Mouse ScrollWheel"));
        _rig.Step();
        Assert.Equal(0, Input.GetAxis("Mouse ScrollWheel"));
        // The name ends in the digit 1 instead of the letter l; it must throw rather than read as
        // 0.
        Assert.Throws<ArgumentException>(() => Input.GetAxis("Mouse ScrollWhee1"));
    }
}
