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
}
