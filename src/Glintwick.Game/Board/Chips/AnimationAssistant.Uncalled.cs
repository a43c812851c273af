namespace Glintwick.Game;

// Operations that the running game has no use for.
public sealed partial class AnimationAssistant
{
    /// <summary>Pushes the chips around a point away from it; they swing back by themselves.</summary>
    public void Explode(Vector3 center, float radius, float force)
    {
        foreach (var chip in BoardManager.main.slotGroup!.GetAllInChildren<Chip>())
        {
            var away = chip.Node.Position - center;
            if (away.Length() < radius)
                chip.impulse += away * force * MathF.Pow(1 - away.Length() / radius, 2);
        }
    }
}
