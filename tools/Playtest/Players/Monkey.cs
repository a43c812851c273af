namespace Glintwick.Playtest;

/// <summary>
/// Clicks, drags and presses Escape anywhere at any moment, on a machine that stutters. Now and then it makes a real move.
/// </summary>
internal sealed class Monkey(GameDriver game, int seed) : Player(game, seed)
{
    private const int Coins = 1500;
    private const int Boosters = 2;

    /// <summary>Gives the profile something to spend, before the game reads it.</summary>
    public static void Endow()
    {
        Preferences.SetInt("CCC", Coins);
        for (int booster = 0; booster < (int)Booster.BoosterType.Max; booster++)
            Preferences.SetInt($"Booster_{booster}", Boosters);
    }

    public override void Wait()
    {
        if (Dice.Chance(0.06f))
            Meddle();
        else
            Game.Host.Step(Dice.Chance(0.05f) ? Dice.Range(0.05f, 0.3f) : Dice.Range(0.004f, 0.04f));
    }

    public override bool Move()
    {
        if (Dice.Chance(0.7f))
            return base.Move();
        Meddle();
        return new Sketch(Game.Board).LegalDrags().Any();
    }

    private void Meddle()
    {
        var point = AnyPoint();
        switch (Dice.Range(0, 100))
        {
            case < 1:
                Game.Host.Press(Key.Escape);
                break;
            case < 16:
                PressAnyButton();
                break;
            case < 55:
                Game.Host.Click(point);
                break;
            default:
                Game.Host.Drag(point, point + Vectors.Direction(Dice.Range(0f, 360f)) * Dice.Range(10f, 300f));
                break;
        }
    }

    // Buttons are small, so clicks at random would hardly ever reach the shops and boosters behind them.
    private void PressAnyButton()
    {
        var buttons = (PopupManager.Instance.CurrentPopup?.Node ?? Scenes.Root).GetAllInChildren<Button>();
        buttons.RemoveAll(button => button.Node.EffectiveLayer.Camera is null);

        // The way out of a level is taken less often, or few levels would be played to their end.
        if (Game.TopPopup is PopupType.PopupGameQuit or PopupType.PopupSetting && Dice.Chance(0.85f))
            Game.Host.Press(Key.Escape);
        else
            Game.Host.Click(buttons.Count > 0 ? Camera.ScreenPointOf(Dice.Pick(buttons).Node) : AnyPoint());
    }

    private Vector2 AnyPoint() => Screen.Size * new Vector2(Dice.Range(-0.05f, 1.05f), Dice.Range(-0.02f, 1.02f));
}
