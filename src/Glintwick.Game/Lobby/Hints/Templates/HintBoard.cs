namespace Glintwick.Game;

/// <summary>
/// A small board on which a hand makes one match, over and over. Cells count from the bottom left, and times are
/// fractions of the loop.
/// </summary>
public sealed class HintBoard
{
    /// <summary>When the match bursts, and when the chips have fallen into its place.</summary>
    public const float Matched = 0.36f, Settled = 0.6f;

    private const int Columns = 5, Rows = 3;
    private const float Cell = 68;
    private const float LoopSeconds = 4.2f;
    private const float SwapStart = 0.2f, SwapEnd = 0.32f, FallStart = 0.48f;

    private readonly Node?[,] pieces = new Node?[Columns, Rows];
    private readonly List<Action<float>> poses = [];
    private readonly UIRect chips;

    /// <summary>Each row, from the top, gives its chips by the initials of their colours; a dot leaves the cell free.</summary>
    public HintBoard(Node root, params string[] rows)
    {
        var cells = root.Group("Cells");
        var action = root.Group("Action");
        Floor = action.Group("Floor");
        chips = action.Group("Chips", 0, 0, Columns * Cell, Rows * Cell);
        chips.Add<Mask>();
        Front = action.Group("Front");
        for (int x = 0; x < Columns; x++)
        {
            for (int y = 0; y < Rows; y++)
            {
                Put(cells, $"board/cell-{(x + y) % 2}", x, y);
                if (Array.Find(Theme.Hues, hue => hue.Name[0] == rows[Rows - 1 - y][x]) is { } hue)
                    Piece($"chips/chip-{hue.Name}", x, y);
            }
        }

        Pose(t => action.Alpha = Curve.Between(t, 0, 0.04f) - Curve.Between(t, 0.96f, 1));
        root.Add(Animator.Loop(LoopSeconds, t =>
        {
            foreach (var pose in poses)
                pose(t);
        }));
    }

    /// <summary>The layers under and over the chips.</summary>
    public Node Floor { get; }

    public Node Front { get; }

    public static Vector2 Place(float x, float y) => new Vector2(x - (Columns - 1) / 2f, y - (Rows - 1) / 2f) * Cell;

    public static Node Put(Node layer, string sprite, float x, float y) =>
        layer.Picture(sprite, Place(x, y).X, Place(x, y).Y).Node;

    /// <summary>Adds something that falls like a chip.</summary>
    public Node Piece(string sprite, int x, int y) => pieces[x, y] = Put(chips, sprite, x, y);

    /// <summary>Poses run in the order in which they were added.</summary>
    public void Pose(Action<float> pose) => poses.Add(pose);

    /// <summary>Makes something swell and vanish in a spray of its colour.</summary>
    public void Burst(Node thing, Vector2 place, Hue hue, float time = Matched)
    {
        var spot = Front.AddChild("Burst", place.X, place.Y);
        ParticleSystem[] sprays = [spot.Flash(hue.Light, 110), spot.Shards(hue, 6, 200)];
        Array.ForEach(sprays, spray => spray.PlayOnEnable = false);
        bool hasBurst = false;
        Pose(t =>
        {
            thing.SetScale(Curve.Keys(Curve.Between(t, time - 0.03f, time + 0.03f), 1, 1.2f, 0));
            if (t >= time && !hasBurst)
                Array.ForEach(sprays, static spray => spray.Play());
            hasBurst = t >= time;
        });
    }

    /// <summary>Bursts the piece of a cell; those above will fall into it.</summary>
    public void Crush(int x, int y, Hue hue)
    {
        Burst(pieces[x, y]!, Place(x, y), hue);
        pieces[x, y] = null;
    }

    /// <summary>The hand pulls the chip above a cell down into it, and the chips in that row's given columns burst.</summary>
    public void Match(int x, int y, Hue hue, params int[] columns)
    {
        var (from, to) = (Place(x, y + 1), Place(x, y));
        var (pulled, pushed) = (pieces[x, y + 1]!, pieces[x, y]!);
        (pieces[x, y], pieces[x, y + 1], pulled.SiblingIndex) = (pulled, pushed, int.MaxValue);
        var hand = Front.Parent!.AddChild(FrameTemplates.Hand());
        Pose(t =>
        {
            float swapped = Ease.InOutQuad.At(Curve.Between(t, SwapStart, SwapEnd));
            hand.LocalPosition = pulled.LocalPosition = Vector2.Lerp(from, to, swapped).WithZ();
            pushed.LocalPosition = Vector2.Lerp(to, from, swapped).WithZ();
            hand.Alpha = Curve.Between(t, 0.06f, 0.12f) - Curve.Between(t, SwapEnd, Matched + 0.02f);
            hand.SetScale(1.05f - 0.2f * Curve.Between(t, 0.12f, 0.18f));
        });
        foreach (int column in columns)
            Crush(column, y, hue);
    }

    /// <summary>Lets the pieces fall into the gaps, with new chips after them.</summary>
    public void Refill()
    {
        for (int x = 0; x < Columns; x++)
        {
            for (int y = 0, landing = 0; landing < Rows; y++)
            {
                // Colours that no picture uses otherwise, and in turns, so that no second match appears.
                string hue = (x + y) % 2 == 0 ? "purple" : "orange";
                var piece = y < Rows ? pieces[x, y] : Put(chips, $"chips/chip-{hue}", x, y);
                if (piece is not null)
                    Drop(piece, Place(x, y), Place(x, landing++));
            }
        }
    }

    private void Drop(Node piece, Vector2 from, Vector2 to)
    {
        var start = piece.LocalPosition;
        poses.Insert(0, _ => piece.LocalPosition = start);
        Pose(t =>
        {
            float fallen = Ease.InQuad.At(Curve.Between(t, FallStart, Settled - 0.03f));
            if (fallen > 0)
                piece.LocalPosition = Vector2.Lerp(from, to, fallen).WithZ();
        });
    }
}
