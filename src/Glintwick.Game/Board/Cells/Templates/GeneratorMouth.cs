namespace Glintwick.Game;

/// <summary>Fades a generator's new chip in on its way to the cell, so that it never pops up in mid-air.</summary>
internal sealed class GeneratorMouth : Component
{
    private const float ShownFrom = 60;
    private const float SolidFrom = 24;

    private SlotGenerator? generator;
    private Chip? fading;

    protected override void OnCreate() => generator = Node.GetInParents<SlotGenerator>();

    protected override void OnAnimate()
    {
        if (fading != generator?.Emerging)
        {
            OnDisable();
            fading = generator?.Emerging;
        }

        fading?.Node.Alpha = 1 - Curve.Between(fading.Node.LocalPosition.Length(), SolidFrom, ShownFrom);
    }

    protected override void OnDisable() => fading?.Node.Alpha = 1;
}
