namespace Sarvoki.Engine;

/// <summary>From where, and through what lens, one picture is drawn.</summary>
public readonly record struct Viewpoint
{
    public required Vector3 Eye { get; init; }
    public required Quaternion Rotation { get; init; }
    public required float Aspect { get; init; }
    public bool IsOrthographic { get; init; }

    /// <summary>Half the height of the view: at depth 1 in perspective, at any depth otherwise.</summary>
    public required float Spread { get; init; }

    public required float Near { get; init; }
    public required float Far { get; init; }

    public Vector3 Right => Rotation.Rotate(Vectors.Right);
    public Vector3 Up => Rotation.Rotate(Vectors.Up);
    public Vector3 Forward => Rotation.Rotate(Vectors.Forward);

    /// <summary>From the world into clip space, where the depth runs from 0 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            Matrix4x4 view = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Rotation.Inverse());
            Vector2 size = 2f * HalfSizeAt(Near);
            return view
                * (
                    IsOrthographic
                        ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, Near, Far)
                        : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, Near, Far)
                );
        }
    }

    public static float SpreadOf(float fieldOfView) => MathF.Tan(0.5f * fieldOfView * Calc.ToRadians);

    /// <summary>A point's place in the picture, from (0, 0) at the top left to (1, 1), with its depth as z.</summary>
    public Vector3 Project(Vector3 point)
    {
        Vector3 local = Rotation.Inverse().Rotate(point - Eye);
        Vector2 half = HalfSizeAt(MathF.Abs(local.Z) < Calc.Tiny ? Calc.Tiny : local.Z);
        return new Vector3(0.5f + 0.5f * local.X / half.X, 0.5f - 0.5f * local.Y / half.Y, local.Z);
    }

    public Vector3 Unproject(Vector2 place, float depth)
    {
        Vector2 offset = new Vector2(2f * place.X - 1f, 1f - 2f * place.Y) * HalfSizeAt(depth);
        return Eye + Rotation.Rotate(new Vector3(offset, depth));
    }

    private Vector2 HalfSizeAt(float depth) => new Vector2(Aspect, 1f) * Spread * (IsOrthographic ? 1f : depth);
}
