namespace Glintwick.Game;

/// <summary>
/// Lets the lobby rest at the lower frame rate while only its decoration moves, as a level does between moves, and
/// brings the full rate back with the first movement of the pointer, a press, the wheel or a list that still glides.
/// </summary>
public sealed class LobbyPace : Component
{
    /// <summary>Quiet for this long, the lobby is at rest.</summary>
    public const float RestAfter = 1;

    public required ScrollView List;

    private float quiet;

    protected override void OnUpdate()
    {
        if (Input.PointerMoved || Input.IsHeld() || Input.IsHeld(PointerButton.Right) || Input.Wheel != 0 || List.Velocity != 0)
        {
            quiet = 0;
            Application.TargetFrameRate = GlobalSetting.FPS;
        }
        else if (quiet < RestAfter && (quiet += Time.UnscaledDelta) >= RestAfter)
            Application.TargetFrameRate = GlobalSetting.LOW_FPS;
    }
}
