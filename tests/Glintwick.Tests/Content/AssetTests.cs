/*
 * Checks that names and assets agree, so that a missing sprite, clip, template or icon fails here
 * and not in play. One test reads the string literals out of the built assemblies, and the others
 * build templates or walk enums and goal codes. Where a lookup has no assertion of its own, the
 * exception it throws is what fails the test.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Glintwick.Tests;

/// <summary>Whatever the code or the tables can ask for by name has been shipped.</summary>
public sealed class AssetTests
{
    [Theory]
    [InlineData("Glintwick.Game.dll")]
    [InlineData("Glintwick.Editor.dll")]
    public void EverySpriteAndClipThatTheCodeNamesExists(string assembly)
    {
        using var host = new Headless();
        var sprites = Resources.Atlas.Sprites.Keys.ToList();
        // A literal counts as a sprite name when it starts with a sprite's folder: chips/chip-red
        // gives the folder chips/.
        var folders = sprites.Select(name => name[..(name.LastIndexOf('/') + 1)]).ToHashSet();
        var texts = TextsIn(assembly).ToList();

        // A name that ends in a dash or a slash is finished at run time; building the templates checks those.
        Assert.All(texts.Where(text => folders.Any(text.StartsWith)), name =>
            Assert.Contains(sprites, sprite => name[^1] is '-' or '/' ? sprite.StartsWith(name) : sprite == name));
        Assert.All(
            texts.Where(text => text.StartsWith("CW_") && text != "CW_M"),
            clip => Assert.True(Resources.Effect(clip).Length > 0));
        Assert.All(["Lobby", "BGM"], music => Assert.True(File.Exists(Resources.MusicFile(music))));
    }

    [Fact]
    public void EveryTemplateBuilds()
    {
        using var game = TestGame.Play("r g b");
        var shelf = Scenes.Root.AddChild(new Node("Shelf") { Active = false });
        var popups = PopupManager.Instance.m_PopupList;

        Assert.All(ContentAssistant.main.Keys, key => ContentAssistant.main.GetItem(key, shelf));
        // A popup type without a builder fails on the call, since its null is invoked.
        Assert.All(popups.Types, type => popups.GetPopup(type)!());
        // Each template is returned to its pool at once, so just the building is tried and no time
        // passes.
        foreach (var pool in new[] { GamePools.PoolGameBlocks, GamePools.PoolGameEffect, GamePools.PoolGamePlaying })
            Assert.All(pool.TemplateNames, name => pool.Spawn(name).Despawn());
    }

    [Fact]
    public void EveryNamedKindIsInItsPool()
    {
        using var game = TestGame.Play("r g b");
        // Lists the kinds whose name is not empty but unknown to the pool. An empty name means
        // that there is nothing to spawn, so such kinds are passed over.
        static IEnumerable<string> Missing<TKind>(Pool pool, Func<TKind, string> nameOf)
            where TKind : struct, Enum =>
            Enum.GetValues<TKind>().Where(kind => nameOf(kind) is { Length: > 0 } name && !pool.Has(name))
                .Select(kind => $"{kind}");

        // These have a name, but nothing spawns them.
        Assert.Equal(["CollectBonusReward", "RainbowIdleAnimation", "BossCursorAppear", "BossCursor", "BossAttack"], (string[])
        [
            .. Missing<SpawnStringBlockType>(GamePools.PoolGameBlocks, SpawnStringBlock.Get),
            .. Missing<SpawnStringEffectType>(GamePools.PoolGameEffect, SpawnStringEffect.Get),
            .. Missing<SpawnStringGamePlayingType>(GamePools.PoolGamePlaying, SpawnStringGamePlaying.Get),
        ]);
    }

    [Fact]
    public void EveryCollectCodeHasItsGoalIcon()
    {
        using var host = new Headless();
        // Family numbers well past the last, so that the goal of a new family is tried too.
        var stems = Enumerable.Range(0, 30)
            .SelectMany(number => new[] { $"N{number}", $"O{number}", $"B{number}" }).Concat(["B", "J", "RB"]);
        // One bare ending, nine letters and seven numbers are tried on each stem; combinations
        // that mean nothing parse to Null and are dropped below.
        string[] endings =
            ["", .. "BDHLOPRVW".Select(letter => $"{letter}"), .. Enumerable.Range(0, 7).Select(number => $".{number}")];
        var codes = stems.SelectMany(stem => endings.Select(ending => stem + ending))
            .Where(code => MapDataCollectBlock.GetCollectBlockTypeFromString(code) != CollectBlockType.Null).ToList();

        // Reaching each type at least once proves that the codes tried are enough. One is taken
        // off because Null has been filtered out.
        Assert.Equal((int)CollectBlockType.Max - 1, codes.DistinctBy(MapDataCollectBlock.GetCollectBlockTypeFromString).Count());
        Assert.All(codes, code => Resources.Sprite(CPanelGameUI.GetCollectIconNormalBlockName(code)));
    }

    /// <summary>
    /// Yields the literals in the assembly's user string heap. An interpolated string is stored
    /// there in pieces, which is why some names end in a dash. The file stays open until the caller
    /// has read to the end or stopped.
    /// </summary>
    private static IEnumerable<string> TextsIn(string assembly)
    {
        using var file = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, assembly)));
        var metadata = file.GetMetadataReader();
        // Offset 0 of the heap holds the empty entry, so the first literal is at 1.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }
}
