namespace Glintwick.Game;

// A teleported chip shrinks away, jumps along a bolt of lightning and grows again.
public sealed partial class AnimationAssistant
{
    /// <summary>Scale lost or gained a second.</summary>
    private const float TeleportSpeed = 10;

    private const float ArrivalScale = 0.2f;
    private const int BoltBends = 5;

    /// <summary>Moves the chip into the target cell, unless that is taken by the time the chip has shrunk.</summary>
    public void TeleportChip(Chip chip, Slot target)
    {
        // The routine is the chip's, so that it ends if the chip is crushed on the way.
        if (chip.Slot is not null)
            chip.StartRoutine(TeleportChipRoutine(chip, target));
    }

    private static IEnumerator<Wait> TeleportChipRoutine(Chip chip, Slot target)
    {
        var game = GameMain.main;
        float defScale = Chip.baseScale.X;
        Lightning? bolt = null;
        try
        {
            // The chip rests while it shrinks, and the turn must not settle around it.
            game.matching++;
            for (float scale = defScale; scale > 0;)
            {
                scale -= Time.Delta * TeleportSpeed;
                chip.picture.SetScale(Math.Max(scale, 0) / defScale);
                yield return Wait.Frame;
            }

            if (target.Exists() && target.GetChip() is null && !chip.destroing && chip.Slot is { } source)
            {
                var color = chip.id >= 0 ? Chip.colors[chip.id] : Color.White;
                bolt = Lightning.CreateLightning(BoltBends, source.Node, target.Node, color);
                target.SetChip(chip);
                chip.Node.Position = target.Node.Position;
                yield return Wait.Frame;
            }
        }
        finally
        {
            game.matching = Math.Max(0, game.matching - 1);
            bolt?.end = null;
        }

        yield return Wait.Frame;
        for (float scale = ArrivalScale; scale < defScale; scale += Time.Delta * TeleportSpeed)
        {
            chip.picture.SetScale(scale / defScale);
            yield return Wait.Frame;
        }

        chip.picture.SetScale(1);
    }
}
