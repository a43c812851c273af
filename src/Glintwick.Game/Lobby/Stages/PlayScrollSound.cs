namespace Glintwick.Game;

/// <summary>Ticks as the scroll view on its node moves, the faster the quicker.</summary>
public sealed class PlayScrollSound : Component
{
    /// <summary>Units of scroll from one tick to the next.</summary>
    public int speed = 100;

    private ScrollView scrollRect = null!;
    private Routine? curRoutine;

    protected override void OnStart()
    {
        scrollRect = Node.Require<ScrollView>();
        scrollRect.DragStarted += () =>
        {
            curRoutine?.Stop();
            curRoutine = StartRoutine(PlaySound());
        };
    }

    private IEnumerator<Wait> PlaySound()
    {
        while (true)
        {
            bool isMoving = (int)scrollRect.Velocity != 0;
            if (isMoving)
                SoundSFX.Play(SFXIndex.Scroll);
            yield return isMoving ? Wait.Seconds(speed / Math.Abs(scrollRect.Velocity)) : Wait.Frame;
        }
    }
}
