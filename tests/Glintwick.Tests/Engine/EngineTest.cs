/*
 * Gives each engine test a fresh headless engine and one list, the story, to which witnesses
 * append the steps that the engine calls on them. A test adds witnesses, drives the host and
 * compares the story; Dispose then fails it if errors were left behind.
 */
namespace Glintwick.Tests;

/// <summary>A bare engine, and a component that writes down every step it is given.</summary>
public abstract class EngineTest : IDisposable
{
    protected Headless Host { get; } = new();

    protected List<string> Story { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        // A test that provokes an error has to clear Host.Errors itself, or it fails here.
        Assert.Empty(Host.Errors);
    }

    protected Witness AddWitness(string name, Node? parent = null) =>
        Node.Instantiate(() => new Node(name).Add(new Witness(Story)), parent);

    protected void AssertStory(params string[] expected)
    {
        Assert.Equal(expected, Story);
        // Emptied so that the next call compares only the steps since this one.
        Story.Clear();
    }

    protected sealed class Witness(List<string> story) : Component
    {
        public Action? EachFrame { get; set; }

        public void Note(string step) => story.Add($"{Node.Name} {step}");

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => EachFrame?.Invoke();

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnSpawned() => Note("spawned");

        protected override void OnDespawned() => Note("despawned");
    }
}
