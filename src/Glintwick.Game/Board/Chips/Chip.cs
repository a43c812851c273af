namespace Glintwick.Game;

/// <summary>A movable piece of the board. It belongs to at most one cell, toward which it falls by itself.</summary>
public partial class Chip : AnimationObject
{
    /// <summary>The id of a piece that has no colour.</summary>
    public const int Colorless = -1;

    public const int PlainPotential = 1;
    public const int RocketPotential = 7;
    public const int BombPotential = 12;

    /// <summary>Two rainbows swapped together, at 5 × 5, are worth 100 to a hint rather than 25.</summary>
    public const int RainbowPotential = 5;

    public static readonly Vector3 baseScale = new(1.1f, 1.1f, 1);

    /// <summary>
    /// The tint of the lightning of a teleport, by colour id, in an order of its own: the bolt of an orange chip is green,
    /// of a yellow one blue.
    /// </summary>
    public static readonly Color[] colors =
    [
        new(0.75f, 0.3f, 0.3f), new(0.3f, 0.75f, 0.3f), new(0.3f, 0.5f, 0.75f),
        new(0.75f, 0.75f, 0.3f), new(0.75f, 0.3f, 0.75f), new(0.75f, 0.6f, 0.3f),
    ];

    public ChipType chipType;

    /// <summary>The colour, from 0 to 5, or <see cref="Colorless"/>.</summary>
    public int id = Colorless;

    /// <summary>Selects the chip's worth in a match; see <see cref="GetPotential(int)"/>.</summary>
    public int powerId;

    public SlotForChip? parentSlot;

    /// <summary>All that is seen of the chip. Hints and wiggles move this, so that the chip itself stays at rest.</summary>
    public Node picture = null!;

    public Animator? aniController;

    /// <summary>The stamp of the last swap; a match puts its special on the chip with the newest.</summary>
    public int movementID;

    /// <summary>The chip takes part in a combination, and so in no line.</summary>
    public bool isMixing;

    /// <summary>A crow is about to take the chip's cell.</summary>
    public bool isLockOnCrowMove;

    /// <summary>The magical crow that has marked the chip as its prey.</summary>
    public MagicalCrow? targetAttakMagicCrow;

    /// <summary>The piece is the payload of a rolling candy: it fires from a cell without being held by it.</summary>
    public bool isCandyMix;

    private float mutekiDurationTime;
    private float mutekiSetTime;

    public Slot? Slot => parentSlot.OrNull()?.slot;

    public bool Visible
    {
        get => picture.Active;
        set => picture.Active = value;
    }

    /// <summary>A fresh special is spared by cell crushes, so that the cascade that made it doesn't fire it at once.</summary>
    public bool IsMuteki { get; private set; }

    /// <summary>What a chip adds to a match it is in, by <see cref="powerId"/>: plain, rocket, bomb, rainbow.</summary>
    public static int GetPotential(int i) => i switch
    {
        0 => PlainPotential,
        1 => RocketPotential,
        2 => BombPotential,
        3 => RainbowPotential,
        _ => 0,
    };

    public int GetPotential() => GetPotential(powerId);

    public void SetMutekiTime(float sec) => (IsMuteki, mutekiDurationTime, mutekiSetTime) = (true, 0, sec);

    /// <summary>Whether the chip may be part of a line now.</summary>
    public bool IsMatchable()
    {
        if (isMixing || id < 0 || destroing || isCombineBomb || !canMove || !GameMain.main.Exists())
            return false;
        if (GameMain.main.gravity == 0)
            return true;
        if (Slot is not { } slot || move || !IsAt(slot) || velocity != 0)
            return false;

        // A neighbouring cell that is about to be filled may yet change the line.
        foreach (var side in Utils.straightSides)
        {
            if (slot[side] is { gravity: true } near && !near.GetShadow() && near.GetChip() is null)
                return false;
        }

        return true;
    }

    /// <summary>Leaves the cell; the board record is not told.</summary>
    public void ParentRemove()
    {
        if (parentSlot?.chip == this)
            parentSlot.chip = null;
        parentSlot = null;
    }

    protected override void OnCreate() => aniController = Node.Get<Animator>();

    protected override void OnSpawned()
    {
        (movementID, velocity, canMove, move) = (0, 1, true, true);
        destroing = isMixing = isCombineBomb = isCandyMix = isLockOnCrowMove = IsMuteki = isPlayingClickAnimation = false;
        targetAttakMagicCrow = null;
        (impulse, impulsParent, bounceEndTime) = (Vector3.Zero, null, 0);
    }

    protected override void OnUpdate()
    {
        if (!GameMain.main.Exists())
            return;

        RunDrop();
        if (!IsMuteki)
            return;
        IsMuteki = mutekiDurationTime < mutekiSetTime && !GameMain.main.CanIMatch();
        mutekiDurationTime += Time.Delta;
    }

    protected override void OnDespawned()
    {
        move = IsMatching = LocksDrop = false;
        ParentRemove();
    }
}
