namespace Glintwick.Game;

/// <summary>Lets one of a piece's animations call for another.</summary>
public sealed class ChipAnimationEvent : Component
{
    private Animator? aniComponent;

    public void PlayAnimation(string name) => (aniComponent ??= Node.Get<Animator>())?.Play(name);
}
