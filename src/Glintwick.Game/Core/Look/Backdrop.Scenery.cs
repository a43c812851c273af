/*
 * Builds the village back to front: AddSky lays the sky, stars, moon and clouds, then AddLand the
 * hills, houses, lamps and ground. Both measure by the window size, which OnLateUpdate sets before
 * calling them, once it has cleared the old nodes and motions. Whatever moves leaves a closure in
 * motions; OnLateUpdate runs these with the current time, from which each works out its position
 * or alpha afresh.
 */
namespace Glintwick.Game;

public sealed partial class Backdrop
{
    private const float Floor = -569;
    private const float StripWidth = 640;
    private const float VillageWidth = 1920;

    /// <summary>Reaches past the window's edges, so that a shake shows no gap.</summary>
    private const float Margin = 40;

    /// <summary>
    /// X counts from the middle of a copy and stays within 960, half of VillageWidth, so that
    /// neighbouring copies don't mix.
    /// </summary>
    private static readonly (string Sprite, float X, float Y, float Scale)[] Village =
    [
        ("house-1", -235, -300, 1), ("house-2", -75, -316, 0.75f), ("house-3", 95, -312, 0.8f), ("house-4", 245, -296, 1),
        ("house-5", 470, -280, 1.2f), ("house-2", 680, -296, 1.05f), ("house-1", 870, -312, 0.8f),
        ("house-3", -460, -284, 1.15f), ("house-5", -665, -308, 0.85f), ("house-4", -850, -296, 1),
        ("tree-1", -955, -318, 1), ("tree-2", -570, -318, 1), ("tree-3", -345, -318, 1), ("tree-1", 362, -318, 1),
        ("tree-2", 785, -318, 1), ("tree-3", 12, -340, 0.6f),
        ("lamp", -745, -330, 1), ("lamp", -140, -330, 1), ("lamp", 158, -330, 1), ("lamp", 578, -330, 1),
    ];

    private Vector2 Reach => size / 2 + new Vector2(Margin);

    private void AddSky()
    {
        AddBand("backdrop/sky", Floor, Reach.Y);
        foreach (int strip in Repeats(StripWidth))
            AddStars(strip);

        // In a narrow window, the top right corner is the only sky that neither the lobby nor a level covers.
        if (size.X > 1100)
            Add("moon", 470, 370);
        else
            Add("moon", 264, 528, 0.62f);

        var dice = new Rng(1);
        // The lap is 320 units wider than the window, so clouds wrap 160 units beyond its edges.
        // At a width of 640 the lap is 960, which makes 2 + 1 clouds that start 320 apart.
        float lap = size.X + StripWidth / 2;
        int clouds = (int)(lap / 350) + 1;
        for (int i = 0; i < clouds; i++)
        {
            float start = lap * i / clouds, y = dice.Range(-150f, 260f), speed = dice.Range(4f, 8f);
            var cloud = Add($"cloud-{i % 2 + 1}", 0, y);
            cloud.Alpha = 0.6f;
            motions.Add(time => cloud.MoveTo(PixelSteps.Round((start + time * speed) % lap - lap / 2, Node), y));
        }
    }

    private void AddStars(int strip)
    {
        // Seeded by strip, so a strip's draws don't depend on how many strips the window needs.
        var dice = new Rng(strip * 7919 + 104729);
        for (int i = 0; i < 45; i++)
        {
            var star = Add("star", (strip + dice.Value() - 0.5f) * StripWidth, dice.Value() * Reach.Y, dice.Range(0.25f, 0.8f));
            float phase = dice.Value(), rate = dice.Range(0.12f, 0.35f);
            motions.Add(time => star.Alpha = PixelSteps.RoundAlpha(0.6f + 0.3f * Curve.Wave(phase + time * rate)));
        }
    }

    private void AddLand()
    {
        AddHills("hills-far", -270);
        AddHills("hills-mid", -390);
        foreach (int repeat in Repeats(VillageWidth))
        {
            foreach (var (sprite, x, y, scale) in Village.Where(part => Math.Abs(part.X + repeat * VillageWidth) < Reach.X + 80))
            {
                var part = Add(sprite, x + repeat * VillageWidth, y, scale);
                if (sprite == "lamp")
                    AddFlicker(part);
            }
        }

        AddHills("hills-near", -471);
        // Fills a tall window below the sky band: at a height of 1400 it runs from -740 up to
        // -565, overlapping that band by 4 units. In a low window Math.Min holds the bottom at
        // Floor, so the height can't turn negative.
        AddBand("widgets/white", Math.Min(-Reach.Y, Floor), Floor + 4).Color = Color.Hex(0x4A1A68);
    }

    private void AddFlicker(Node lamp)
    {
        var halo = lamp.Light("fx/glow", Theme.Gold, 90).Node;
        halo.MoveTo(0, 30);
        motions.Add(time => halo.Alpha = PixelSteps.RoundAlpha(0.2f + 0.08f * Curve.Wave(time * 0.4f + lamp.LocalPosition.X / 97)));
    }

    private void AddHills(string sprite, float y)
    {
        foreach (int strip in Repeats(StripWidth))
            Add(sprite, strip * StripWidth, y);
    }

    private SpriteRenderer AddBand(string sprite, float bottom, float top)
    {
        var band = Node.Sprite(sprite, 0, (bottom + top) / 2);
        band.Size = new Vector2(2 * Reach.X, top - bottom);
        return band;
    }

    private Node Add(string sprite, float x, float y, float scale = 1)
    {
        var node = Node.Sprite($"backdrop/{sprite}", x, y).Node;
        node.SetScale(scale);
        return node;
    }

    /// <summary>The numbers of the copies, 0 in the middle, that it takes to span the window.</summary>
    private IEnumerable<int> Repeats(float period)
    {
        // The middle copy covers half a period to each side, hence the 0.5. With Reach.X at 360, a
        // period of 640 gives 0.06, rounded up to 1, so three copies; 1920 gives -0.31, rounded up
        // to 0, so one.
        int eachSide = (int)MathF.Ceiling(Reach.X / period - 0.5f);
        return Enumerable.Range(-eachSide, 2 * eachSide + 1);
    }
}
