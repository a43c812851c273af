namespace Glintwick.Game;

// What a chip holds of the level's busy state. Each flag raises its counter only when it changes, and a despawn clears
// them all, so every raise is lowered exactly once however the chip ends.
public partial class Chip
{
    private static int dropLockHolders;

    static Chip() => Engine.OnReset(() => dropLockHolders = 0);

    /// <summary>The chip has not landed; it counts in <see cref="GameMain.gravity"/>.</summary>
    public bool move
    {
        get;
        protected set
        {
            if (field != value && GameMain.main.Exists())
                Count(ref GameMain.main.gravity, value);
            field = value;
        }
    }

    /// <summary>The chip is in a running crush; it counts in <see cref="GameMain.matching"/>.</summary>
    public bool IsMatching
    {
        get;
        set
        {
            if (field != value && GameMain.main.Exists())
                Count(ref GameMain.main.matching, value);
            field = value;
        }
    }

    /// <summary>Stops all falling. Where effects overlap, the lock lasts until the last of them lets go.</summary>
    protected bool LocksDrop
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Count(ref dropLockHolders, value);
            if (GameMain.main.Exists())
                GameMain.main.isLockDrop = dropLockHolders > 0;
        }
    }

    protected static void Count(ref int counter, bool raise) => counter = Math.Max(0, counter + (raise ? 1 : -1));
}
