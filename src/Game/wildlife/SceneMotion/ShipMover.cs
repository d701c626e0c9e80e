/*
 * Works out height and roll afresh from the elapsed time and the starting position, so no error
 * builds up; a full swing takes about 3.1 seconds.
 */
namespace Vantoro;

/// <summary>Bobs and rolls like something afloat.</summary>
public sealed class ShipMover : Component
{
    private const double RadiansPerSecond = 2.0;
    private const float BobHeight = 0.2f;
    private const float RollDegrees = 5f;

    private Vector3 _primaryPosition;

    protected override void OnStart() => _primaryPosition = Owner.Position;

    protected override void OnUpdate()
    {
        (double sine, double cosine) = Math.SinCos(RadiansPerSecond * Time.Elapsed);
        Owner.Position = _primaryPosition + Vectors.Up * BobHeight * (float)sine;
        // The cosine is a quarter swing ahead of the sine, so the roll is greatest at middle
        // height.
        Owner.EulerAngles = new Vector3(0f, 0f, RollDegrees * (float)cosine);
    }
}
