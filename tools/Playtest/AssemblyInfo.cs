using System.Runtime.CompilerServices;

// The tests hold Playtest's view of the blockers to what the game does.
[assembly: InternalsVisibleTo("Glintwick.Tests")]
