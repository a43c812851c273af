namespace Glintwick.Game;

/// <summary>Explains, in a picture and a line, what is new in a level.</summary>
public sealed class PopupLiteTutorial : Popup
{
    public static readonly string[] tutorialDesc =
    [
        "Make match 3 same Candies!",
        "Match the Candies within the Jail!",
        "Match the Candies around the Blocks.",
        "Match the Candies on the Tile.",
        "Match the Candies on the Gold to spread it.",
        "Bring all Items down to the bottom of the board.",
        "Find the Golden Candies behind the Tiles!",
        "Match the Candies & Rescue the Gingerbread Man!",
    ];

    /// <summary>The picture of each hint, all hidden.</summary>
    public Node[] ObjTutorailGroups = [];

    public Text TextTutorialDesc = null!;

    public void SetData(int tutorialIndex)
    {
        ObjTutorailGroups[tutorialIndex].Active = true;
        TextTutorialDesc.Value = tutorialDesc[tutorialIndex];
    }
}
