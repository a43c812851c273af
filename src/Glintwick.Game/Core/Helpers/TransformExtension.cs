/*
 * Changes parts of a node's transform in one call, so that the caller needn't rebuild the vector.
 * Each of the five properties has the same eight methods: Set takes all three components or one,
 * and Add does the same with sums. The single-axis setters read the property and write it back
 * with one component replaced, while the single-axis adders call the full adder with zeros for the
 * other two. No state is kept, and a null node throws, as nothing checks for it.
 */
namespace Glintwick.Game;

/// <summary>Sets, or adds to, single components of a node's position, scale and angles.</summary>
public static class TransformExtension
{
    public static void SetPosition(this Node node, float x, float y, float z) => node.Position = new Vector3(x, y, z);
    /// <summary>
    /// The whole vector is assigned, with y and z as just read: from (1, 2, 3), an x of 5 gives (5,
    /// 2, 3). To change several axes, the full setter needs one write where these need one each.
    /// </summary>
    public static void SetPositionX(this Node node, float x) => node.Position = node.Position.WithX(x);
    public static void SetPositionY(this Node node, float y) => node.Position = node.Position.WithY(y);
    public static void SetPositionZ(this Node node, float z) => node.Position = node.Position.WithZ(z);
    public static void AddPosition(this Node node, float x, float y, float z) => node.Position += new Vector3(x, y, z);
    /// <summary>
    /// Zeros leave the other axes as they are, since the values are added: from (1, 2, 3), adding 5
    /// gives (6, 2, 3).
    /// </summary>
    public static void AddPositionX(this Node node, float x) => node.AddPosition(x, 0, 0);
    public static void AddPositionY(this Node node, float y) => node.AddPosition(0, y, 0);
    public static void AddPositionZ(this Node node, float z) => node.AddPosition(0, 0, z);

    public static void SetLocalPosition(this Node node, float x, float y, float z) => node.LocalPosition = new Vector3(x, y, z);
    /// <summary>
    /// Reads and writes LocalPosition, so a value taken from Position doesn't belong here unless
    /// the two agree for the node.
    /// </summary>
    public static void SetLocalPositionX(this Node node, float x) => node.LocalPosition = node.LocalPosition.WithX(x);
    public static void SetLocalPositionY(this Node node, float y) => node.LocalPosition = node.LocalPosition.WithY(y);
    public static void SetLocalPositionZ(this Node node, float z) => node.LocalPosition = node.LocalPosition.WithZ(z);
    public static void AddLocalPosition(this Node node, float x, float y, float z) => node.LocalPosition += new Vector3(x, y, z);
    public static void AddLocalPositionX(this Node node, float x) => node.AddLocalPosition(x, 0, 0);
    public static void AddLocalPositionY(this Node node, float y) => node.AddLocalPosition(0, y, 0);
    public static void AddLocalPositionZ(this Node node, float z) => node.AddLocalPosition(0, 0, z);

    public static void SetLocalScale(this Node node, float x, float y, float z) => node.LocalScale = new Vector3(x, y, z);
    public static void SetLocalScaleX(this Node node, float x) => node.LocalScale = node.LocalScale.WithX(x);
    public static void SetLocalScaleY(this Node node, float y) => node.LocalScale = node.LocalScale.WithY(y);
    public static void SetLocalScaleZ(this Node node, float z) => node.LocalScale = node.LocalScale.WithZ(z);
    /// <summary>
    /// The amounts are added and not multiplied: a scale of (1, 1, 1) with 0.5 for each axis
    /// becomes 1.5, and a second call makes it 2.
    /// </summary>
    public static void AddLocalScale(this Node node, float x, float y, float z) => node.LocalScale += new Vector3(x, y, z);
    public static void AddLocalScaleX(this Node node, float x) => node.AddLocalScale(x, 0, 0);
    public static void AddLocalScaleY(this Node node, float y) => node.AddLocalScale(0, y, 0);
    public static void AddLocalScaleZ(this Node node, float z) => node.AddLocalScale(0, 0, z);

    public static void SetEulerAngles(this Node node, float x, float y, float z) => node.EulerAngles = new Vector3(x, y, z);
    /// <summary>
    /// The other two angles go back as the property reported them, so the result rests on what it
    /// returns at that moment.
    /// </summary>
    public static void SetEulerAnglesX(this Node node, float x) => node.EulerAngles = node.EulerAngles.WithX(x);
    public static void SetEulerAnglesY(this Node node, float y) => node.EulerAngles = node.EulerAngles.WithY(y);
    public static void SetEulerAnglesZ(this Node node, float z) => node.EulerAngles = node.EulerAngles.WithZ(z);
    /// <summary>
    /// The sum isn't wrapped here: 350 plus 20 is assigned as 370.
    /// </summary>
    public static void AddEulerAngles(this Node node, float x, float y, float z) => node.EulerAngles += new Vector3(x, y, z);
    public static void AddEulerAnglesX(this Node node, float x) => node.AddEulerAngles(x, 0, 0);
    public static void AddEulerAnglesY(this Node node, float y) => node.AddEulerAngles(0, y, 0);
    public static void AddEulerAnglesZ(this Node node, float z) => node.AddEulerAngles(0, 0, z);

    public static void SetLocalEulerAngles(this Node node, float x, float y, float z) =>
        node.LocalEulerAngles = new Vector3(x, y, z);
    public static void SetLocalEulerAnglesX(this Node node, float x) => node.LocalEulerAngles = node.LocalEulerAngles.WithX(x);
    public static void SetLocalEulerAnglesY(this Node node, float y) => node.LocalEulerAngles = node.LocalEulerAngles.WithY(y);
    public static void SetLocalEulerAnglesZ(this Node node, float z) => node.LocalEulerAngles = node.LocalEulerAngles.WithZ(z);
    public static void AddLocalEulerAngles(this Node node, float x, float y, float z) =>
        node.LocalEulerAngles += new Vector3(x, y, z);
    /// <summary>
    /// A negative x subtracts: 30 with -45 assigns -15, with no lower limit here.
    /// </summary>
    public static void AddLocalEulerAnglesX(this Node node, float x) => node.AddLocalEulerAngles(x, 0, 0);
    public static void AddLocalEulerAnglesY(this Node node, float y) => node.AddLocalEulerAngles(0, y, 0);
    public static void AddLocalEulerAnglesZ(this Node node, float z) => node.AddLocalEulerAngles(0, 0, z);
}
