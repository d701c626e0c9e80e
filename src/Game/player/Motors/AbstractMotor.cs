namespace Vantoro.Faunix;

public interface IMotor
{
    void walk();

    void walkBack();

    void run();

    void turn(float axisInput);
}

/// <summary>Moves an animal for the length of the frame or physics step in which it is called.</summary>
public abstract class AbstractMotor : Component, IMotor
{
    public abstract void Walk();

    public abstract void WalkBack();

    public abstract void Run();

    public abstract void Turn(float axisInput);

    void IMotor.walk() => Walk();

    void IMotor.walkBack() => WalkBack();

    void IMotor.run() => Run();

    void IMotor.turn(float axisInput) => Turn(axisInput);
}
