namespace Glintwick.Game;

/// <summary>The states that a popup can have a layout for.</summary>
public enum LayoutType
{
    None,
    Logout_NoFreeLife_NotFullLife,
    Logout_NoFreeLife_FullLife,
    Logout_FreeLife_NotFullLife,
    Logout_FreeLife_FullLife,
    Login_NoFreeLife_NotFullLife,
    Login_NoFreeLife_FullLife,
    Login_FreeLife_NotFullLife,
    Login_FreeLife_FullLife,
    Max,
}

/// <summary>An object's x, y, width and height in one layout; all zero leaves it as it is.</summary>
public sealed record PopupLayout(LayoutType type, UIRect obj, Vector4 posAndScale);

public partial class Popup
{
    /// <summary>Hidden by every change of layout.</summary>
    public readonly List<Node> layoutObjects = [];

    private readonly List<PopupLayout> layouts = [];

    public void SetLayout(LayoutType type, UIRect obj, Vector4 posAndScale) =>
        layouts.Add(new PopupLayout(type, obj, posAndScale));

    public void ChangeLayout(LayoutType type)
    {
        layoutObjects.ForEach(node => node.Active = false);
        foreach (var (_, obj, place) in layouts.Where(layout => layout.type == type))
        {
            obj.Active = true;
            if (place != Vector4.Zero)
                (obj.LocalPosition, obj.SizeDelta) = (new Vector3(place.X, place.Y, 0), new Vector2(place.Z, place.W));
        }
    }
}
