namespace Glintwick.Editor;

/// <summary>Stands in for the level server in the editor's own process. The game server's commands stay unanswered.</summary>
public sealed class LevelServer(LevelStore store) : Component
{
    private readonly Queue<WebCommandBase> commands = [];

    protected override void OnCreate() => NetworkManager.Transport = command =>
    {
        if (LevelStore.Serves(command.SubUrl))
            commands.Enqueue(command);
    };

    /// <summary>Each reply sends a chain's next command, so a whole chain runs in one frame and no input comes between.</summary>
    protected override void OnUpdate()
    {
        while (commands.TryDequeue(out var command))
            command.Answer(command.RequestString is { } request ? store.Answer(command.SubUrl, request) : null);
    }
}
