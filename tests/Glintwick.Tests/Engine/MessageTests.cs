/*
 * Checks that a message sent by name runs, in every listener on that node, the entry whose
 * parameters fit the argument. A button's click sends it first, by way of BoosterButton, and then
 * SendMessage directly.
 */
using Glintwick.Game;

namespace Glintwick.Tests;

public sealed class MessageTests : EngineTest
{
    [Fact]
    public void AMessageByNameReachesTheCallsThatFitItOnItsOwnNodeAlone()
    {
        var node = Node.Instantiate(() =>
        {
            var made = new Node("booster");
            made.Add(new Button());
            made.Add(new BoosterButton(BoosterButton.BoosterButtonType.Message, "Ping"));
            made.Add(new Listener(Story, "first"));
            made.Add(new Deaf());
            made.Add(new Listener(Story, "second"));
            made.AddChild("below").Add(new Listener(Story, "child"));
            return made;
        });

        node.Require<Button>().Clicked!();
        AssertStory("first ping", "second ping");
        node.SendMessage("Ping", 3);
        // No Ping entry takes a string and no table holds Nobody, so neither call may write a line
        // or raise an error.
        node.SendMessage("Ping", "three");
        node.SendMessage("Nobody");
        AssertStory("first ping 3", "second ping 3");
    }

    private sealed class Listener(List<string> story, string name) : Component
    {
        /// <summary>
        /// One name may stand twice: the argument picks the entry, so 3 gives "ping 3" and no
        /// argument gives "ping".
        /// </summary>
        private static readonly Messages<Listener> Table = new()
        {
            { "Ping", listener => listener.Note("ping") },
            { "Ping", (Listener listener, int times) => listener.Note($"ping {times}") },
        };

        private void Note(string what) => story.Add($"{name} {what}");

        protected override Messages Messages => Table;
    }

    private sealed class Deaf : Component;
}
