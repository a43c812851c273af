namespace Glintwick.Game;

/// <summary>Tells the player what the armed booster wants, and keeps the other boosters out of reach meanwhile.</summary>
public sealed class InGameUIBoosterUsingGuide : Component
{
    private readonly List<ButtonBooster> boosterButtons = [];

    /// <summary>The plate with the icon and the text, and the shade over the village.</summary>
    public required Node bg { get; init; }

    public required Image boosterIcon { get; init; }

    public required Text textGuide { get; init; }

    /// <summary>The ring around the armed button.</summary>
    public required Node circle { get; init; }

    public void RegistBoosterButton(ButtonBooster button) => boosterButtons.Add(button);

    /// <summary>Rings the button at that place, and leaves it the only one that can be pressed.</summary>
    public void TurnOnOnlyOneBoosterUI(int uiIndex)
    {
        for (int i = 0; i < boosterButtons.Count; i++)
            (boosterButtons[i].button.Interactable, boosterButtons[i].badges.Active) = (i == uiIndex, false);
        circle.Position = boosterButtons[uiIndex].Node.Position;
    }

    public void SetIconImage(Booster.BoosterType type) => boosterIcon.Sprite = Booster.IconOf(type);

    public void SetIconOn() => boosterIcon.Enabled = true;

    public void SetIconOff() => boosterIcon.Enabled = false;

    public void SetBackGroundOn() => bg.Active = true;

    public void SetBackGroundOff() => bg.Active = false;

    protected override void OnDisable()
    {
        foreach (var view in boosterButtons)
            view.button.Interactable = view.badges.Active = true;
    }
}
