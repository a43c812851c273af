namespace Glintwick.Game;

/// <summary>A one-picture figure. The rules own its top node and its body; clips pose the picture.</summary>
internal sealed class Puppet
{
    /// <summary>How far below its middle a figure stands, which is the point that a squash leaves in place.</summary>
    private const float Feet = 30;

    public Puppet(string sprite, int order = BoardOrder.Blocker)
    {
        Body = Root.AddChild("Body");
        Picture = Body.Sprite(sprite, order: order);
        var own = Picture.Sprite!;
        Dress = () => own;
    }

    public Node Root { get; } = new();

    public Node Body { get; }

    public SpriteRenderer Picture { get; }

    /// <summary>Gives the picture for poses that name none.</summary>
    public Func<Sprite> Dress { get; set; }

    /// <summary>Multiplies every pose, to undo a scale that the rules give the figure.</summary>
    public float Size { get; set; } = 1;

    /// <summary>A positive squash is wide and low, a negative one tall and thin. The tilt is in degrees.</summary>
    public void Pose(Sprite? sprite = null, float squash = 0, float lift = 0, float tilt = 0, float shift = 0, float scale = 1)
    {
        scale *= Size;
        Picture.Sprite = sprite ?? Dress();
        Picture.Node.SetScale(scale * (1 + squash), scale * (1 - squash));
        Picture.Node.MoveTo(shift, lift - Feet * squash * scale);
        Picture.Node.LocalRotation = tilt;
    }

    public void Rest()
    {
        Picture.Glow = 0;
        Pose();
    }

    /// <summary>Gives the figure its clips. It starts with the first if that one loops.</summary>
    public Puppet Animate(params Clip[] clips)
    {
        Root.Add(new Animator(clips)
        {
            Rest = Rest,
            StopTrigger = AnimationController.IdleStopAnimationName,
            Default = clips[0].Loops ? clips[0].Name : null,
        });
        return this;
    }

    /// <summary>A resting loop in which the figure breathes and blinks, out of step with its neighbours.</summary>
    public Clip Breathing(string name, Sprite? blink, float depth = 0.02f)
    {
        float phase = Rng.Decor.Value();
        return new Clip(name, Rng.Decor.Range(3.6f, 5f), t =>
        {
            float own = (t + phase) % 1;
            Pose(own < 0.04f ? blink : null, squash: depth * Curve.Wave(own, 2));
        })
        { Loops = true };
    }

    /// <summary>A flinch with a flash of light, for a hit.</summary>
    public Clip Flinch(string trigger) => new(trigger, 0.4f, t =>
    {
        Pose(squash: 0.2f * Curve.Wobble(t, 2));
        Picture.Glow = 0.6f * (1 - Curve.Between(t, 0, 0.5f));
    })
    { Trigger = trigger };

    /// <summary>The finished template of a blocker.</summary>
    public Node As(BlockInterface block)
    {
        block.Body = Body;
        Root.Add(block);
        return Root;
    }

    /// <summary>The finished template of an effect that plays once.</summary>
    public Node Once(float length, Action<float> pose) => Finish(Animator.Once(length, pose));

    public Node Loop(float length, Action<float> pose) => Finish(Animator.Loop(length, pose));

    /// <summary>The finished template of an effect that never moves by itself.</summary>
    public Node Still() => Finish(null);

    private Node Finish(Animator? animator)
    {
        if (animator is not null)
            Root.Add(animator);
        return Root.ParticlesInFront();
    }
}
