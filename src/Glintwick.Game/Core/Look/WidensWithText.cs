namespace Glintwick.Game;

/// <summary>
/// Lets a plate grow to the right as its text grows, so that a long number keeps its size rather than shrinking, and
/// moves what stands past the plate's end along with it.
/// </summary>
public sealed class WidensWithText : Component
{
    private const float Roomy = 4096;

    public Text Text = null!;
    public UIRect Plate = null!;
    public Node[] Beyond = [];

    private string? grownFor;
    private (float Text, float Plate) width;
    private (Vector2 Text, Vector2 Plate) place;
    private Vector3[] beyondPlaces = [];

    protected override void OnStart()
    {
        width = (Text.Rect.SizeDelta.X, Plate.SizeDelta.X);
        place = (Text.Rect.AnchoredPosition, Plate.AnchoredPosition);
        beyondPlaces = Array.ConvertAll(Beyond, node => node.LocalPosition);
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        if (Text.Value == grownFor)
            return;

        grownFor = Text.Value;
        Text.Rect.SizeDelta = Text.Rect.SizeDelta with { X = Roomy };
        float more = Math.Max(Text.Extent.X - width.Text, 0);
        Text.Rect.SizeDelta = Text.Rect.SizeDelta with { X = width.Text + more };
        Text.Rect.AnchoredPosition = place.Text + new Vector2(more / 2, 0);
        Plate.SizeDelta = Plate.SizeDelta with { X = width.Plate + more };
        Plate.AnchoredPosition = place.Plate + new Vector2(more / 2, 0);
        for (int i = 0; i < Beyond.Length; i++)
            Beyond[i].LocalPosition = beyondPlaces[i] + new Vector3(more, 0, 0);
    }
}
