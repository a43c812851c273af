namespace Glintwick.Platform;

public partial class Node
{
    private Vector3 localPosition;
    private Vector3 localAngles;
    private Vector3 localScale = Vector3.One;
    private Matrix3x2 matrix = Matrix3x2.Identity;
    private float depth;
    private bool isStale;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    /// <summary>Degrees about each axis. The world is flat: x and y only foreshorten, so 180 about y is a mirror.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localAngles;
        set => Change(ref localAngles, value);
    }

    /// <summary>Degrees about z, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localAngles.Z;
        set => LocalEulerAngles = localAngles.WithZ(value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>The world position; a smaller z is nearer the camera. What is written is read back exactly.</summary>
    public Vector3 Position
    {
        get
        {
            if (isStale)
                Compose();
            return new Vector3(matrix.M31, matrix.M32, depth);
        }

        set
        {
            LocalPosition = Parent?.ToLocal(value) ?? value;
            Compose();
            (matrix.M31, matrix.M32, depth) = (value.X, value.Y, value.Z);
        }
    }

    public Vector3 EulerAngles
    {
        get => localAngles + (Parent?.EulerAngles ?? Vector3.Zero);
        set => LocalEulerAngles = value - (Parent?.EulerAngles ?? Vector3.Zero);
    }

    public float Rotation
    {
        get => EulerAngles.Z;
        set => EulerAngles = EulerAngles.WithZ(value);
    }

    /// <summary>The product of the local scales up to the root.</summary>
    public Vector3 Scale
    {
        get => localScale * (Parent?.Scale ?? Vector3.One);
        set
        {
            var outer = Parent?.Scale ?? Vector3.One;
            if (outer.X != 0 && outer.Y != 0)
                LocalScale = new Vector3(value.X / outer.X, value.Y / outer.Y, localScale.Z);
        }
    }

    /// <summary>From local space to the world.</summary>
    public ref readonly Matrix3x2 Matrix
    {
        get
        {
            if (isStale)
                Compose();
            return ref matrix;
        }
    }

    public void SetScale(float scale) => SetScale(scale, scale);

    public void SetScale(float x, float y) => LocalScale = new Vector3(x, y, 1);

    /// <summary>Sets the local x and y, and keeps z.</summary>
    public void MoveTo(float x, float y) => LocalPosition = new Vector3(x, y, localPosition.Z);

    public Vector3 ToWorld(Vector3 local) => Vector2.Transform(local.Flat(), Matrix).WithZ(depth + local.Z);

    public Vector3 ToLocal(Vector3 world)
    {
        // Subtracting first makes the node's own position exactly zero, however the node is scaled or turned.
        var offset = world - Position;
        float determinant = matrix.GetDeterminant();
        if (determinant == 0)
            return new Vector3(0, 0, offset.Z);

        float x = (offset.X * matrix.M22 - offset.Y * matrix.M21) / determinant;
        float y = (offset.Y * matrix.M11 - offset.X * matrix.M12) / determinant;
        return new Vector3(x, y, offset.Z);
    }

    private protected virtual void OnParentChanged() => MarkStale();

    private void Change(ref Vector3 part, Vector3 value)
    {
        if (part == value)
            return;
        part = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.MarkStale();
    }

    private void Compose()
    {
        var scale = localScale.Flat();
        var along = Vector2.UnitX;
        if (localAngles != Vector3.Zero)
        {
            scale *= new Vector2(float.CosPi(localAngles.Y / 180), float.CosPi(localAngles.X / 180));
            along = Vectors.Direction(localAngles.Z);
        }

        matrix = new Matrix3x2(
            along.X * scale.X, along.Y * scale.X, -along.Y * scale.Y, along.X * scale.Y, localPosition.X, localPosition.Y);
        depth = localPosition.Z;
        if (Parent is not null)
        {
            matrix *= Parent.Matrix;
            depth += Parent.depth;
        }

        isStale = false;
    }
}
