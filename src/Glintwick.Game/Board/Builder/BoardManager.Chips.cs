/*
 * Makes the chips and specials that lie in the cells. The public makers get a node from the
 * SpawnStringBlock helpers and pass it to Place, which positions and names it and puts its chip
 * into the slot; kinds with a colour go through MakeColored, which checks the colour first.
 * AddPowerup swaps the chip of a cell by emptying the slot and then running one of these makers.
 * Unveil adds the creation effect to specials, and a short immunity to those made by a
 * combination.
 */
using System.Diagnostics.CodeAnalysis;
using static Glintwick.Game.SpawnStringBlock;

namespace Glintwick.Game;

public sealed partial class BoardManager
{
    /// <summary>How long a special that a match has just made is safe from crushes.</summary>
    public const float defaultMutekiTime = 0.4f;

    /// <summary>
    /// Keyed by prefix and colour together, because several kinds of chip share the same colour
    /// numbers.
    /// </summary>
    private readonly Dictionary<(string Prefix, int Color), string> chipNames = [];

    /// <summary>Replaces a cell's chip and returns the new one. A colour of -1 keeps the old chip's.</summary>
    public Chip? AddPowerup(int x, int y, Powerup powerup, int setChipId = -1)
    {
        // A place without a cell gives null, and nothing is spawned.
        if (GetSlot(x, y) is not { } slot)
            return null;

        var old = slot.GetChip();
        // An explicit colour wins, then the old chip's id, and an empty cell gets a random colour.
        int color = setChipId != -1 ? setChipId : old?.id ?? boardData.GetRandomChip();
        var position = slot.Node.Position;
        if (powerup == Powerup.ColorRandomLineBomb)
            powerup = Rng.Rules.Chance() ? Powerup.ColorHBomb : Powerup.ColorVBomb;

        // The makers are wrapped in delegates so that choosing one spawns nothing yet. A powerup
        // without a case leaves the old chip in place and returns it, and a known one is built
        // only after the cell has been cleared.
        Func<Chip?>? make = powerup switch
        {
            Powerup.SimpleBomb => () => GetNewBomb(x, y, position, color),
            Powerup.RainbowBomb => () => GetNewRainbowBomb(x, y, position),
            Powerup.ColorHBomb => () => GetNewColorHBomb(x, y, position, color),
            Powerup.ColorVBomb => () => GetNewColorVBomb(x, y, position, color),
            Powerup.Plus5Move => () => GetNewPlusMoveChip(x, y, position, color),
            Powerup.CandyChip => () => GetNewCandyChip(x, y, position),
            Powerup.BringDownObject => () => GetBringDownChip(x, y, position),
            Powerup.Chameleon => () => GetNewChameleon(x, y, position, color),
            Powerup.OreoCracker => () => GetOreoCrackerChip(x, y, position),
            _ => null,
        };
        if (make is null)
            return old;

        // The slot lets go of the old chip before its node is despawned, and the new chip comes
        // last, because Place sets it into the same slot and a later clearing would remove it.
        slot.SetChip(null);
        old?.ParentRemove();
        old?.Node.Despawn();
        return make();
    }

    /// <summary>
    /// The cell is looked up when the delay ends, so the powerup replaces the chip lying there at
    /// that moment and takes its colour.
    /// </summary>
    public void DelayAddPower(float delay, int x, int y, Powerup powerup) => After(delay, () => AddPowerup(x, y, powerup));

    public Chip? GetNewSimpleChip(int x, int y, Vector3 position) => GetNewSimpleChip(x, y, position, boardData.GetRandomChip());

    public Chip? GetNewSimpleChip(int x, int y, Vector3 position, int color) =>
        MakeColored(GetSpawnBlockObjectSimpleChip, "Chip_", x, y, position, color);

    public Chip? GetNewBomb(int x, int y, Vector3 position, int color, bool isCombination = false) =>
        Unveil(MakeColored(GetSpawnBlockObjectSimpleBomb, "Bomb_", x, y, position, color), isCombination);

    public Chip? GetNewColorHBomb(int x, int y, Vector3 position, int color, bool isCombination = false) =>
        Unveil(MakeColored(GetSpawnBlockObjectHBomb, "ColorHBomb", x, y, position, color), isCombination);

    public Chip? GetNewColorVBomb(int x, int y, Vector3 position, int color, bool isCombination = false) =>
        Unveil(MakeColored(GetSpawnBlockObjectVBomb, "ColorVBomb", x, y, position, color), isCombination);

    public Chip? GetNewPlusMoveChip(int x, int y, Vector3 position, int color) =>
        Unveil(MakeColored(GetSpawnBlockObjectPlusMoveChip, "PMChip_", x, y, position, color), isCombination: false);

    public Chip GetNewRainbowBomb(int x, int y, Vector3 position, bool isCombination = false) =>
        Unveil(Place(GetSpawnBlockObject(SpawnStringBlockType.RainbowBomb), "RainbowBomb", x, y, position), isCombination);

    /// <summary>
    /// The null name makes Place keep the name that the node came with.
    /// </summary>
    public Chip GetNewCandyChip(int x, int y, Vector3 position, bool isCombination = false) =>
        Unveil(Place(GetSpawnBlockObject(SpawnStringBlockType.SmallCandy), null, x, y, position), isCombination);

    public Chip GetBringDownChip(int x, int y, Vector3 position)
    {
        // One draw picks both the node and the sprite type, so the two agree.
        int kind = boardData.GetRandomBringDown();
        var item = Place(GetSpawnBlockObjectBringDown(kind), "BringDownObject", x, y, position);
        item.Node.Require<BringDownChip>().spriteType = (BringDownChip.BringDownSpriteType)kind;
        GameMain.main.createdBringDownCount++;
        return item;
    }

    public Chip GetOreoCrackerChip(int x, int y, Vector3 position)
    {
        // Crackers raise the same counter as bring-down items.
        GameMain.main.createdBringDownCount++;
        return Place(GetSpawnBlockObject(SpawnStringBlockType.OreoCracker), "Oreo", x, y, position);
    }

    /// <summary>
    /// The attribute tells the compiler that a non-null chip comes back non-null, which lets makers
    /// such as GetNewRainbowBomb return a plain Chip. A null from MakeColored passes through
    /// untouched.
    /// </summary>
    [return: NotNullIfNotNull(nameof(special))]
    private static Chip? Unveil(Chip? special, bool isCombination)
    {
        special?.ShowCreateEffect();
        // Only specials born from a combination get the immunity; SlotCrush skips the chip of a
        // cell while it is immune.
        if (isCombination)
            special?.SetMutekiTime(defaultMutekiTime);
        return special;
    }

    /// <summary>
    /// A chameleon is a simple chip that is changed after it has been placed, so its colour follows
    /// the same check as a simple chip's.
    /// </summary>
    private Chip? GetNewChameleon(int x, int y, Vector3 position, int color)
    {
        var chip = GetNewSimpleChip(x, y, position, color);
        (chip as SimpleChip)?.SetPowerupChameleon();
        return chip;
    }

    /// <summary>
    /// The colour is checked before the spawn, so a bad one returns null without leaving a stray
    /// node or touching the slot.
    /// </summary>
    private Chip? MakeColored(Func<int, Node> spawn, string prefix, int x, int y, Vector3 position, int color) =>
        IsChipColor(color) ? Place(spawn(color), ColoredName(prefix, color), x, y, position) : null;

    /// <summary>
    /// The upper bound is exclusive: with six colours, 0 to 5 pass, while -1 and 6 fail.
    /// </summary>
    private static bool IsChipColor(int id) => id >= 0 && id < MapData.MaxBlockColor;

    // A refill makes chips every few frames, so their names are put together only once.
    private string ColoredName(string prefix, int color) =>
        chipNames.TryGetValue((prefix, color), out string? name) ? name : chipNames[(prefix, color)] = prefix + chipTypes[color];

    /// <summary>
    /// The node must carry a Chip. Where the place has no cell, the chip is still positioned and
    /// returned, but no slot holds it.
    /// </summary>
    private Chip Place(Node piece, string? name, int x, int y, Vector3 position)
    {
        piece.Position = position;
        piece.Name = name ?? piece.Name;
        var chip = piece.Require<Chip>();
        fallTrails.Forget(chip);
        GetSlot(x, y)?.SetChip(chip);
        return chip;
    }
}
