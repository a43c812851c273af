/*
 * Tests that a pooled node starts its next use clean, and what becomes of pooled nodes when the
 * pool is cleared or a parent is destroyed. The constructor registers one kind, "thing", with a
 * witness and a sprite; the tests spawn it, disturb it and look at what the pool hands out next.
 */
namespace Glintwick.Tests;

public sealed class PoolTests : EngineTest
{
    private readonly Pool pool = Scenes.Root.AddChild("pool").Add(new Pool("Things"));

    public PoolTests() => pool.Register("thing", () =>
    {
        var node = new Node();
        node.Add(new Witness(Story));
        node.Add(new SpriteRenderer("fx/glow"));
        return node;
    });

    [Fact]
    public void AClearedPoolKeepsNothingAndGoesOnWorking()
    {
        // The second node hangs outside the pool's own node, yet Clear destroys it too. Its
        // despawn, due after 1 s, then falls within the 2 s run and must raise no error.
        var (idle, inUse) = (pool.Spawn("thing"), pool.Spawn("thing", parent: Scenes.Root).DespawnAfter(1));
        idle.Despawn();

        pool.Clear();
        var fresh = pool.Spawn("thing");
        Host.Run(2);

        Assert.Equal((false, false, true), (idle.Exists(), inUse.Exists(), fresh.IsSpawned()));
    }

    [Fact]
    public void NothingFromOneUseReachesTheNext()
    {
        var thing = pool.Spawn("thing").DespawnAfter(0.5f);
        thing.TweenLocalMoveX(100, 1);
        thing.Require<Witness>().After(0.3f, () => Assert.Fail("A call of the first use ran."));
        thing.Require<SpriteRenderer>().Alpha = 0;
        thing.SetScale(3);
        Host.Run(0.1f);
        Story.Clear();

        thing.Despawn();
        // The second call must do nothing: were the node put back twice, both spawns below would
        // return it.
        thing.Despawn();
        Assert.Same(thing, pool.Spawn("thing", new Vector3(7, 8, 0)));
        Assert.NotSame(thing, pool.Spawn("thing"));
        // Outlasts what the first use left pending: the call at 0.3 s, the despawn at 0.5 s and
        // the 1 s move.
        Host.Run(2);

        Assert.Equal(["thing despawned", "thing disable", "thing enable", "thing spawned"], Story.Take(4));
        Assert.True(thing.IsSpawned());
        Assert.Equal(
            (new Vector3(7, 8, 0), Vector3.One, 1), (thing.Position, thing.LocalScale, thing.Require<SpriteRenderer>().Alpha));
    }

    [Fact]
    public void ADestroyedParentReturnsItsPooledChildren()
    {
        var parent = Scenes.Root.AddChild("parent");
        var inner = pool.Spawn("thing", parent: pool.Spawn("thing", parent: parent.AddChild("between")));

        parent.Destroy();

        Assert.Equal(0, pool.SpawnedCount);
        // Spawned twice, as either of the two returned nodes may come out first.
        Assert.Contains(inner, new[] { pool.Spawn("thing"), pool.Spawn("thing") });
    }

    [Fact]
    public void WhatIsMissingIsNamed()
    {
        Action[] requests = [() => pool.Spawn("nonesuch"), () => Resources.Sprite("nonesuch"), () => Sounds.Play("nonesuch")];
        Assert.All(requests, request => Assert.Contains("nonesuch", Assert.Throws<MissingResourceException>(request).Message));
    }
}
